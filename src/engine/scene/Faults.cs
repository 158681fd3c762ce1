namespace Headhunt.Engine;

/// <summary>
/// An exception in one hook is logged, once per component and hook rather than every frame, and the frame
/// goes on.
/// </summary>
internal static class Faults
{
    public static void Guard(Component c, int hook, Action<Component> call)
    {
        try { call(c); }
        catch (Exception e) { Report(c, hook, e); }
    }

    public static void Report(Component c, int hook, Exception e)
    {
        if ((c.FaultedHooks & hook) != 0) return;
        c.FaultedHooks |= hook;
        Log.Exception(e, $"{c.GetType().Name}.{HookSet.Name(hook)} on '{c.SceneObject?.Name}'");
    }

    public static void Report(string where, Exception e) => Log.Exception(e, where);
}
