using System.Numerics;
using Headhunt.Content.Art.Characters;
using Headhunt.Content.Worlds;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;

namespace Headhunt.Desktop.Tests.Worlds;

/// <summary>How the world pictures are taken: from where the play camera would be, and counted as the renderer sees them.</summary>
internal static class WorldViews
{
    // The play camera: nine behind the player's head, pitched down twenty degrees.
    public const float Distance = 9f;
    public const float Pitch = 20f;

    /// <summary>The player at a point, looking one way, and the camera behind him as in play.</summary>
    public static void Stand(SceneObject player, Camera camera, Vector3 at, float yaw, float pitch = Pitch)
    {
        player.Transform.LocalPosition = at;
        player.Transform.LocalEulerAngles = new Vector3(0, yaw, 0);
        var look = Euler.ToQuaternion(new Vector3(pitch, yaw, 0));
        var head = at + new Vector3(0, 1.6f, 0);
        camera.Transform.LocalPosition = head - Vector3.Transform(Vector3.UnitZ, look) * Distance;
        camera.Transform.LocalRotation = look;
    }

    /// <summary>The player's figure and the play camera, made on the game's thread before the views are set.</summary>
    public static (SceneObject Player, Camera Camera) Viewer()
    {
        var player = CharacterRig.Build(CharacterLooks.LineUp[3]);
        var eye = new SceneObject("camera") { Tag = Camera.MainTag };
        return (player, eye.Add(new Camera { FieldOfView = 60f }));
    }

    /// <summary>
    /// Workers on a few pedestals and names on the boards of the rivals' houses, as a running game would show
    /// them, with the player's own house at the index given.
    /// </summary>
    public static List<SceneObject> Dress(IReadOnlyList<HouseShell> houses, int home, string[] names, IReadOnlyList<CharacterLook> looks)
    {
        var workers = new List<SceneObject>();
        for (var h = 0; h < houses.Count; h++)
        {
            var house = houses[h];
            house.House.Empty();
            if (h == home) house.House.InitPlayerHouse();
            else house.House.SetName(names[h]);
            for (var s = 0; s < house.Seats.Count; s += 2 + h % 2)
            {
                var worker = CharacterRig.Build(looks[(h * 3 + s) % looks.Count], house.Seats[s]);
                worker.Transform.LocalPosition = Vector3.Zero;
                workers.Add(worker);
            }
        }
        return workers;
    }

    /// <summary>Makes a change on the game's thread and waits until a few frames have drawn it.</summary>
    public static void Show(LiveGame game, Action change)
    {
        var done = false;
        MainThread.Post(() =>
        {
            change();
            done = true;
        });
        LiveGame.WaitUntil(() => Volatile.Read(ref done), "the view to be set", 30);
        var frame = game.Frames;
        LiveGame.WaitUntil(() => game.Frames > frame + 4, "the view to be drawn", 30);
    }

    // What the renderer is handed for the frame: triangles of the opaque and see-through batches, and of the shadow casters.
    public static (int Seen, int Shadows) CountTriangles()
    {
        var list = new SceneDrawList();
        SceneRendering.BuildDrawList(list);
        var batches = list.Batches;
        int seen = 0, shadows = 0;
        foreach (var view in list.Views)
        {
            for (var b = view.Opaque.First; b < view.Opaque.End; b++) seen += Triangles(batches[b]);
            for (var b = view.Transparent.First; b < view.Transparent.End; b++) seen += Triangles(batches[b]);
            for (var b = view.ShadowCasters.First; b < view.ShadowCasters.End; b++) shadows += Triangles(batches[b]);
        }
        return (seen, shadows);
    }

    private static int Triangles(in MeshBatch batch) => batch.Mesh.SubMesh(batch.SubMesh).Count / 3 * batch.InstanceCount;
}
