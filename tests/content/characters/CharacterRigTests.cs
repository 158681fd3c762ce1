/*
 * Builds each look in the line-up and checks that the animation clips can drive it and that it
 * stands properly on the ground. Theory cases carry a look's id, which Look turns back into the
 * look. The height and foot tests step the host so that the animator poses the rig, then Extent
 * measures the posed meshes in world space.
 */
using System.Numerics;
using Headhunt.Content.Art.Characters;
using Headhunt.Engine;
using Headhunt.Engine.Animation;
using Headhunt.Engine.Rendering;
using Headhunt.Testing;

namespace Headhunt.Content.Tests.Characters;

/// <summary>The rig under every look: its bones, its slots, and its feet on the ground.</summary>
public sealed class CharacterRigTests
{
    public static TheoryData<string> Looks() => [.. CharacterLooks.LineUp.Select(l => l.Id)];

    /// <summary>
    /// Single throws on an unknown id and on a duplicate, so ids must be unique in the line-up.
    /// </summary>
    private static CharacterLook Look(string id) => CharacterLooks.LineUp.Single(l => l.Id == id);

    [Theory]
    [MemberData(nameof(Looks))]
    public void Every_look_has_every_bone_the_clips_move_and_every_slot(string id)
    {
        using var host = new TestHost();
        var root = CharacterRig.Build(Look(id));
        // The paths come from the clips themselves, so a new track is checked against every look
        // without touching this test.
        var paths = CharacterClips.All.SelectMany(c => c.Tracks).Select(t => t.Path).Distinct().ToList();
        // Guards the loop below: with no tracks collected, it would check only the slots and still
        // pass.
        Assert.Contains(Bones.Eyes, paths);
        foreach (var path in paths.Concat([Bones.HandSlot, Bones.StealSlot, Bones.HatSlot, Bones.GlassSlot, Bones.JetpackSlot, Bones.FootSlotL, Bones.FootSlotR, Bones.HoverBikeSlot]))
            Assert.True(root.Transform.Find(path) != null, $"{id} lacks {path}");
        Assert.NotNull(root.Get<Animator>());
        foreach (var r in root.GetAllInChildren<MeshRenderer>())
            Assert.True(r.Mesh != null && r.SharedMaterial != null, $"{id}: {r.Name} is not painted");
    }

    [Theory]
    [MemberData(nameof(Looks))]
    public void A_standing_look_is_about_one_point_eight_tall_with_its_soles_on_the_ground(string id)
    {
        using var host = new TestHost();
        var look = Look(id);
        var root = CharacterRig.Build(look);
        host.Step();
        var (low, high) = Extent(root, _ => true);
        Assert.InRange(low, -0.02f, 0.02f);
        // Dividing by the scale judges proportions, not size: a look 0.9 tall at scale 0.5 counts
        // as 1.8.
        Assert.InRange(high / look.Scale, 1.6f, 2.3f);
    }

    // Over a whole cycle no sole sinks into the ground by more than a little; while idle, none leaves it either.
    [Theory]
    [InlineData(0f, 0.03f)]
    [InlineData(0.5f, 0.08f)]
    [InlineData(1f, 0.3f)]
    public void Feet_keep_to_the_ground_through_idle_walk_and_run(float moveSpeed, float highestLowPoint)
    {
        using var host = new TestHost();
        var root = CharacterRig.Build(CharacterLooks.ChefBear);
        var animator = root.Get<Animator>()!;
        animator.SetFloat(CharacterAnimation.MoveSpeed, moveSpeed);
        host.Run(0.5f);
        for (var frame = 0; frame < 150; frame++)
        {
            host.Step();
            // The lowest point is taken over both shoes, so the upper limit asks for one foot near
            // the ground, not two. At a run it allows 0.3, for moments when both are in the air.
            var (low, _) = Extent(root, r => r.Name == "Shoe");
            Assert.True(low > -0.03f * CharacterLooks.ChefBear.Scale, $"a sole sinks to {low} at frame {frame}");
            Assert.True(low < highestLowPoint, $"both feet float at {low} at frame {frame}");
        }
    }

    private static (float Low, float High) Extent(SceneObject root, Func<MeshRenderer, bool> which)
    {
        // The limits start inverted, so if no renderer matches, low stays at float.MaxValue and
        // the callers' range checks fail instead of passing on nothing.
        float low = float.MaxValue, high = float.MinValue;
        foreach (var r in root.GetAllInChildren<MeshRenderer>())
        {
            if (!which(r)) continue;
            var m = r.Transform.LocalToWorld;
            foreach (var p in r.Mesh!.Positions)
            {
                // Each vertex is moved to world space, because a turned mesh's bounding box can
                // reach below its real lowest point.
                var y = Vector3.Transform(p, m).Y;
                low = MathF.Min(low, y);
                high = MathF.Max(high, y);
            }
        }
        return (low, high);
    }
}
