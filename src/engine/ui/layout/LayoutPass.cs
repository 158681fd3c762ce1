/*
 * Controllers join and leave a shared list, and Run sorts a snapshot of it by depth in the
 * hierarchy, then calculates and applies x completely before y.
 */
namespace Headhunt.Engine.UI;

/// <summary>Runs every enabled layout controller once, before touches are tested and before drawing.</summary>
internal static class LayoutPass
{
    private static readonly List<ILayoutController> controllers = [];
    /// <summary>
    /// Rebuilt on each run, so reparenting is picked up and a controller added or removed during
    /// layout does not disturb the loops.
    /// </summary>
    private static readonly List<(int Depth, ILayoutController Controller)> order = [];

    static LayoutPass() => StaticState.Register(controllers.Clear);

    public static void Add(ILayoutController c) => controllers.Add(c);

    public static void Remove(ILayoutController c) => controllers.Remove(c);

    public static void Run()
    {
        if (controllers.Count == 0) return;
        order.Clear();
        foreach (var c in controllers)
        {
            var depth = 0;
            for (var t = c.Owner.Transform.Parent; t != null; t = t.Parent) depth++;
            order.Add((depth, c));
        }
        // Parents come first; at equal depth true sorts before false, which puts self-fitting
        // controllers ahead.
        order.Sort(static (a, b) => a.Depth != b.Depth ? a.Depth.CompareTo(b.Depth) : b.Controller.FitsSelf.CompareTo(a.Controller.FitsSelf));
        for (var axis = 0; axis < 2; axis++)
        {
            for (var i = order.Count - 1; i >= 0; i--) order[i].Controller.CalculateLayout(axis);
            for (var i = 0; i < order.Count; i++) order[i].Controller.SetLayout(axis);
        }
        order.Clear();
    }
}
