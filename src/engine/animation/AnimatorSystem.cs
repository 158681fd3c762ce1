namespace Headhunt.Engine.Animation;

/// <summary>
/// Steps every enabled animator once a frame, after the tweens. An animator that leaves during the pass
/// leaves a hole that the end of the pass closes; one that arrives makes its first step in the next frame.
/// </summary>
internal sealed class AnimatorSystem(GameLoop loop) : IFrameSystem
{
    private static AnimatorSystem? current;

    static AnimatorSystem() => StaticState.Register(static () => current = null);

    private readonly GameLoop loop = loop;
    private Animator?[] items = new Animator?[64];
    private int count;
    private int holes;

    public FramePhase Phase => FramePhase.Animators;
    public int Count => count - holes;

    /// <summary>The system of the running loop, added to it on first need.</summary>
    public static AnimatorSystem Current
    {
        get
        {
            var loop = GameLoop.Current ?? throw new InvalidOperationException("Animators need a game loop to run on.");
            if (current == null || current.loop != loop)
            {
                current = new AnimatorSystem(loop);
                loop.AddSystem(current);
            }
            return current;
        }
    }

    public void Add(Animator animator)
    {
        if (animator.Slot >= 0) return;
        if (count == items.Length) Array.Resize(ref items, items.Length * 2);
        animator.Slot = count;
        items[count++] = animator;
    }

    public void Remove(Animator animator)
    {
        if (animator.Slot < 0) return;
        items[animator.Slot] = null;
        animator.Slot = -1;
        holes++;
    }

    public void Run()
    {
        var end = count;
        for (var i = 0; i < end; i++)
        {
            var a = items[i];
            if (a == null) continue;
            try { a.Step(a.UpdateMode == AnimatorUpdateMode.UnscaledTime ? Time.RealDeltaTime : Time.DeltaTime); }
            catch (Exception e) { Faults.Report($"Animator on '{a.Name}'", e); }
        }
        if (holes == 0) return;
        var w = 0;
        for (var r = 0; r < count; r++)
        {
            var a = items[r];
            if (a == null) continue;
            items[w] = a;
            a.Slot = w++;
        }
        Array.Clear(items, w, count - w);
        count = w;
        holes = 0;
    }
}
