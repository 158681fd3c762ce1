/*
 * Builds a fixed outdoor set and stands one animated character on it for each look in the line-up.
 * The constructor does the work in order: light, ground, planting, characters, then the camera,
 * which Frame needs before it can apply the wide view. Afterwards a caller picks a view with Frame
 * and a pose with Hold, and can use XOf to find where a character stands.
 */
using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Content.Art.Characters;
using Headhunt.Engine;
using Headhunt.Engine.Animation;
using Headhunt.Engine.Rendering;

namespace Headhunt.Desktop.Tests.Lineup;

/// <summary>
/// Every character of the line-up in a row on the plaza's paving, under the plaza's sun, sky and fog, with a
/// lawn and kerbs behind them and a camera that frames the row.
/// </summary>
internal sealed class LineupStage
{
    /// <summary>
    /// Distance between neighbours along X; XOf derives each place from it, so changing it moves
    /// the characters and the spots computed for them together.
    /// </summary>
    public const float Spacing = 1.5f;

    public LineupStage(Palette palette)
    {
        palette.ApplyLight();
        palette.AddSun();
        var ground = new SceneObject("ground").Transform;
        var paving = new Material(name: "paving") { MainTexture = Patterns.Paving(palette.Paving, palette.PavingJoint) };
        Add(ground, "paving", MeshBuilder.Plane(new Vector2(60, 14), 0.5f), paving, new Vector3(0, 0, -3f));
        var lawn = new Material(name: "lawn") { MainTexture = Patterns.Stripes(palette.Grass, palette.GrassDark) };
        // The lawn lies 0.01 below the paving because the two overlap: the paving reaches from z
        // -10 to 4 and this lawn starts at z 0. At equal height the surfaces would flicker through
        // each other.
        Add(ground, "lawn", MeshBuilder.Plane(new Vector2(200, 120), 0.25f), lawn, new Vector3(0, -0.01f, 60f));
        Add(ground, "lawn front", MeshBuilder.Plane(new Vector2(200, 40), 0.25f), lawn, new Vector3(0, -0.01f, -30f));
        // The kerbs are 0.4 deep and centred at 4.1 and -10.1, so they cover the paving's edges at
        // z 4 and -10.
        Kit.Piece(ground, "kerb", d => Shapes.RoundedBox(new Vector3(60f, 0.18f, 0.4f), 0.06f, d), palette.Paint(palette.Kerb), new Vector3(0, 0.05f, 4.1f));
        Kit.Piece(ground, "kerb front", d => Shapes.RoundedBox(new Vector3(60f, 0.18f, 0.4f), 0.06f, d), palette.Paint(palette.Kerb), new Vector3(0, 0.05f, -10.1f));
        for (var i = 0; i < 9; i++)
        {
            // Nine steps of 6 run from -24 to 24. The bushes alternate between z 7 and 8.5, and
            // each tree stands 3 to the right of its bush.
            var x = -24f + i * 6f;
            Kit.Piece(ground, "bush", d => Shapes.Sphere(1f, d), palette.Paint(palette.GrassDark), new Vector3(x, 0.6f, 7f + (i % 2) * 1.5f), scale: new Vector3(1.3f, 1f, 1.1f));
            Kit.Piece(ground, "tree trunk", d => Shapes.Cylinder(0.18f, 2f, d), palette.Paint(Color.Hex("9A6A45")), new Vector3(x + 3f, 1f, 12f));
            Kit.Piece(ground, "tree top", d => Shapes.Sphere(1.4f, d), palette.Paint(palette.Grass), new Vector3(x + 3f, 2.9f, 12f));
        }

        var looks = CharacterLooks.LineUp;
        for (var i = 0; i < looks.Count; i++)
        {
            var root = CharacterRig.Build(looks[i]);
            root.Transform.LocalPosition = new Vector3(XOf(i, looks.Count), 0f, 0f);
            root.Transform.LocalEulerAngles = new Vector3(0f, 165f, 0f);
            // Both lists are filled in the same pass, so an index means the same character in each
            // and matches the index given to XOf.
            Characters.Add(root);
            Animators.Add(root.Get<Animator>()!);
        }

        var eye = new SceneObject("camera") { Tag = Camera.MainTag };
        Camera = eye.Add(new Camera { FieldOfView = 50f });
        Frame(Wide);
    }

    /// <summary>The camera over the whole row.</summary>
    public static readonly (Vector3 Position, Vector3 Angles) Wide = (new Vector3(0f, 2.4f, -11f), new Vector3(8f, 0f, 0f));

    public List<SceneObject> Characters { get; } = [];
    public List<Animator> Animators { get; } = [];
    public Camera Camera { get; }

    /// <summary>
    /// Centres the row on x 0 for odd and even counts alike. With 12 characters, index 0 gives (0 -
    /// 5.5) * 1.5 = -8.25 and index 11 gives 8.25.
    /// </summary>
    public static float XOf(int index, int count) => (index - (count - 1) * 0.5f) * Spacing;

    /// <summary>The camera close on a few characters around a spot of the row.</summary>
    public static (Vector3 Position, Vector3 Angles) Close(float x) => (new Vector3(x, 1.5f, -4.8f), new Vector3(6f, 0f, 0f));

    public void Frame((Vector3 Position, Vector3 Angles) shot)
    {
        Camera.Transform.LocalPosition = shot.Position;
        Camera.Transform.LocalEulerAngles = shot.Angles;
    }

    /// <summary>Holds every character still in a state, at a share of its clip, with a walking blend.</summary>
    public void Hold(string state, float normalizedTime, float moveSpeed)
    {
        foreach (var a in Animators)
        {
            // With the speed at 0 the clip stays at the requested share however many frames pass
            // before the capture.
            a.Speed = 0f;
            a.SetFloat(CharacterAnimation.MoveSpeed, moveSpeed);
            a.Play(state, normalizedTime);
        }
    }

    private static void Add(Transform parent, string name, Mesh mesh, Material material, Vector3 at)
    {
        var o = new SceneObject(name, parent);
        o.Transform.LocalPosition = at;
        o.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material });
    }
}
