/*
 * Tests searches through a transform tree, list conversions, range filters, single-axis setters
 * and the turning of characters. The constructor builds the tree anew for each test, and its
 * creation order fixes the child order that the expected lists rely on. Searches that return lists
 * go depth first and those that return one object go breadth first, so the same name or tag can
 * lead them to different objects. Tests of positions and rotations build separate objects of their
 * own.
 */
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Testing;
using ZTExtension;

namespace Headhunt.Framework.Tests.Extensions;

/// <summary>
/// A tree whose root is itself named "door": root / { hall / { door (tagged), door_left }, door / { door_back } },
/// so that depth-first and breadth-first walks find different objects first.
/// </summary>
public sealed class TransformExtensionTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in textual order, so the host exists before root is created. Moving
    /// it below root would create that object ahead of the test's host.
    /// </summary>
    private readonly TestHost host = new();
    private readonly SceneObject root = new("door");
    private readonly SceneObject hall, inner, innerLeft, outer, outerBack;

    public TransformExtensionTests()
    {
        hall = new SceneObject("hall", root.Transform);
        inner = new SceneObject("door", hall.Transform) { Tag = "Exit" };
        innerLeft = new SceneObject("door_left", hall.Transform);
        outer = new SceneObject("door", root.Transform);
        outerBack = new SceneObject("door_back", outer.Transform) { Tag = "Exit" };
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Depth_first_searches_list_a_child_then_its_matches_then_the_next_child()
    {
        // The root is named door as well but is missing from the result: a search starts with the
        // children of the transform it is called on.
        Assert.Equal([inner, outer], root.Transform.FindObjectsByName("door"));
        Assert.Equal([inner, innerLeft, outer, outerBack], root.Transform.FindObjectsByNameContain("door"));
        // One matching fragment is enough, so hall and door_left both qualify. In the next call
        // the second list excludes, and its underscore drops door_left and door_back.
        Assert.Equal([hall, innerLeft], root.Transform.FindObjectsByNameContain(["hall", "left"]));
        Assert.Equal([inner, outer], root.Transform.FindObjectsByNameContain(["door"], ["_"]));
        Assert.Equal([inner, outerBack], root.Transform.FindObjectsWithTag("Exit"));
        Assert.Equal([inner.Transform, outerBack.Transform], root.Transform.FindTransformsWithTag("Exit"));
        Assert.Empty(inner.Transform.FindObjectsByName("door"));
    }

    [Fact]
    public void Breadth_first_searches_find_the_shallowest_match()
    {
        // The match outer is one level down and inner two, so outer wins although a depth-first
        // walk meets inner first.
        Assert.Same(outer, root.Transform.FindObjectByName("door"));
        // Both names with an underscore are on the second level. The one under hall is met first
        // because hall is the earlier child.
        Assert.Same(innerLeft, root.Transform.FindObjectByNameContain("_"));
        Assert.Same(inner, root.Transform.FindObjectWithTag("Exit"));
        // Names are compared with regard to case, and no match gives null.
        Assert.Null(root.Transform.FindObjectByName("Door"));
    }

    [Fact]
    public void Children_come_in_child_order_and_active_means_switched_on_themselves()
    {
        Assert.Equal([hall.Transform, outer.Transform], root.Transform.ChildrenList());
        Assert.Equal([hall.Transform, outer.Transform], root.Transform.ChildsQueue());
        // Switching the root off makes its children inactive in the scene, yet hall is still
        // listed because its own switch is on.
        root.SetActive(false);
        outer.SetActive(false);
        Assert.Equal([hall.Transform], root.Transform.ActiveChilds());
    }

    [Fact]
    public void Destroyed_entries_drop_out_of_conversions()
    {
        inner.Transform.Position = new Vector3(1f, 2f, 3f);
        outer.Destroy();
        host.Step();
        // The destroyed object is skipped, so the result can be shorter than the input and its
        // indexes need not line up with it.
        Assert.Equal([new Vector3(1f, 2f, 3f)], new List<Transform> { inner.Transform, outer.Transform }.ToVectors());
        Assert.Equal([inner.Transform], new List<SceneObject> { outer, inner }.ToTransforms());
    }

    [Fact]
    public void Range_filters_leave_out_the_boundary()
    {
        var at = Enumerable.Range(1, 4).Select(x => new SceneObject($"at {x}").Transform).ToList();
        for (var i = 0; i < at.Count; i++) at[i].Position = new Vector3(i + 1f, 0f, 0f);
        // The objects stand at x = 1, 2, 3 and 4. The one exactly at 2 is not outside range 2, and
        // between 1 and 3 both ends are left out.
        Assert.Equal([at[2], at[3]], at.OutRange(Vector3.Zero, 2f));
        Assert.Equal([at[1]], at.InRange(Vector3.Zero, 1f, 3f));
        // The single check includes its limit, unlike the list filters: an object at distance 2 is
        // within range 2.
        Assert.True(at[1].IsInRange(Vector3.Zero, 2f));
        Assert.False(at[2].IsInRange(Vector3.Zero, 2f));
    }

    [Fact]
    public void One_component_setters_keep_the_other_two()
    {
        var parent = new SceneObject("parent");
        parent.Transform.Position = new Vector3(10f, 0f, 0f);
        // The moved and turned parent makes world and local values differ, so a setter that mixed
        // up the two spaces would fail.
        parent.Transform.EulerAngles = new Vector3(0f, 90f, 0f);
        var t = new SceneObject("child", parent.Transform).Transform;
        t.Position = new Vector3(1f, 2f, 3f);

        t.SetPositionX(7f);
        AssertNear(new Vector3(7f, 2f, 3f), t.Position);
        t.SetLocalPositionY(5f);
        Assert.Equal(5f, t.LocalPosition.Y);
        t.SetLocalScaleZ(3f);
        Assert.Equal(new Vector3(1f, 1f, 3f), t.LocalScale);
        t.SetLocalEulerAngleZ(30f);
        AssertNear(new Vector3(0f, 0f, 30f), t.LocalEulerAngles);
        t.SetEulerAngleX(20f);
        // The steps build on each other: the world angles are (0, 90, 30) from the parent's turn
        // and the local z set above, and only x changes here.
        AssertNear(new Vector3(20f, 90f, 30f), t.EulerAngles);
    }

    /// <summary>
    /// Height is ignored and the yaw comes from x and z alone: (5, 0) gives 90, (-5, 0) gives 270
    /// and (0, -4) gives 180. A target straight above or below leaves no horizontal direction, and
    /// the result is no turn.
    /// </summary>
    [Theory]
    [InlineData(5f, 3f, 0f, 90f)]
    [InlineData(-5f, -8f, 0f, 270f)]
    [InlineData(0f, 1f, -4f, 180f)]
    [InlineData(0f, 9f, 0f, 0f)]
    [InlineData(0f, -9f, 0f, 0f)]
    public void Characters_turn_about_the_vertical_only(float x, float y, float z, float yaw)
    {
        var character = new SceneObject("character").Transform;
        var rotation = character.GetCharacterLookRotation(new Vector3(x, y, z));
        AssertNear(new Vector3(0f, yaw, 0f), Euler.FromQuaternion(rotation));

        var target = new SceneObject("target").Transform;
        target.Position = new Vector3(x, y, z);
        // The character stands at the origin, so the target's position is also its offset, and
        // turning the character must agree with the rotation computed above.
        character.CharacterLook(target);
        Assert.Equal(0f, Rotations.Angle(rotation, character.Rotation), 0.01f);
    }

    /// <summary>
    /// Angles are compared as plain numbers with no wrap at 360, so 359.9999 and 0 would count as
    /// far apart.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}
