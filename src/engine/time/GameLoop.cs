/*
 * Advances the clocks and drives components and engine systems through each frame. Step sets the
 * Time values first, since the hooks and waits that follow read them, then alternates component
 * hook lists with the systems of each phase. Register puts an unstarted component with a ticking
 * hook in the first-frame list only; StartComponent later moves it to the lists for its other
 * hooks. Focus and pause changes bypass the lists and go straight to the components found in the
 * scenes.
 */
namespace Headhunt.Engine;

/// <summary>
/// Runs one frame at a time, in a fixed order: input and provider callbacks; first-frame hooks; fixed steps
/// of 0.02 s; pointer events; per-frame hooks; routines; tweens; animators; agents; late hooks; cameras;
/// end-of-frame routines; destruction; the commit of the preferences. Drawing is the host's, after the step.
/// The loop knows no window and no clock of its own: the host hands it each frame's real length.
/// </summary>
public sealed class GameLoop
{
    private static readonly Action<Component> frame = static c => c.RunFrame();
    private static readonly Action<Component> late = static c => c.RunLateFrame();
    private static readonly Action<Component> fixedStep = static c => c.RunFixedStep();

    /// <summary>
    /// Each list keeps its slot number on the component itself, so one component can sit in several
    /// lists and be removed without a search.
    /// </summary>
    private readonly HookList firstList = new(static c => c.FirstSlot, static (c, s) => c.FirstSlot = s);
    private readonly HookList frameList = new(static c => c.FrameSlot, static (c, s) => c.FrameSlot = s);
    private readonly HookList lateList = new(static c => c.LateSlot, static (c, s) => c.LateSlot = s);
    private readonly HookList fixedList = new(static c => c.FixedSlot, static (c, s) => c.FixedSlot = s);
    /// <summary>
    /// Indexed by the numeric value of the phase, so the enum's values must run from zero without
    /// gaps.
    /// </summary>
    private readonly List<IFrameSystem>[] systems = new List<IFrameSystem>[Enum.GetValues<FramePhase>().Length];
    private readonly Action<Component> first;
    /// <summary>
    /// Game time not yet used up by fixed steps; the remainder carries over to the next frame.
    /// </summary>
    private float fixedAccumulator;

    public GameLoop()
    {
        first = StartComponent;
        for (var i = 0; i < systems.Length; i++) systems[i] = [];
        Scenes.Loop = this;
        Current = this;
    }

    public static GameLoop? Current { get; private set; }

    public void AddSystem(IFrameSystem system)
    {
        // The phase is read here and again on removal, so a system must keep the same phase while
        // it is added.
        var list = systems[(int)system.Phase];
        if (!list.Contains(system)) list.Add(system);
    }

    public void RemoveSystem(IFrameSystem system) => systems[(int)system.Phase].Remove(system);

    public T? GetSystem<T>() where T : class, IFrameSystem
    {
        foreach (var list in systems)
            foreach (var s in list)
                if (s is T t) return t;
        return null;
    }

    /// <summary>Runs one frame that lasted <paramref name="realDelta"/> seconds of real time.</summary>
    public void Step(float realDelta)
    {
        // A NaN, infinite or negative length counts as zero, because adding it would spoil the
        // running clocks.
        if (!float.IsFinite(realDelta) || realDelta < 0f) realDelta = 0f;
        // The cap also limits how many fixed steps a long stall can cause. RealTime adds the
        // capped value, so it falls behind the wall clock after such a stall.
        realDelta = MathF.Min(realDelta, Time.MaximumDeltaTime);

        Time.FrameCount++;
        Time.RealDeltaTime = realDelta;
        Time.RealTime += realDelta;
        var gameDelta = realDelta * Time.Scale;
        Time.DeltaTime = gameDelta;
        Time.GameTime += gameDelta;

        MainThread.Drain();
        RunSystems(FramePhase.Input);

        // This pass comes before the other hooks, so a component started here also gets its frame
        // and late hooks in the same frame.
        firstList.ForEach(first);
        RunSystems(FramePhase.FirstFrame);

        RunFixedSteps(gameDelta);

        RunSystems(FramePhase.Pointer);
        frameList.ForEach(frame);
        RunSystems(FramePhase.Frame);
        Routines.StepFrame();
        RunSystems(FramePhase.Routines);
        RunSystems(FramePhase.Tweens);
        RunSystems(FramePhase.Animators);
        RunSystems(FramePhase.Agents);
        lateList.ForEach(late);
        RunSystems(FramePhase.Late);
        RunSystems(FramePhase.Cameras);
        Routines.StepEndOfFrame();
        RunSystems(FramePhase.EndOfFrame);
        Scenes.FlushDestroyed();
        Scenes.ProcessPendingLoad();
        RunSystems(FramePhase.Destruction);
        // Commit comes last so that preferences changed during destruction or a scene load are
        // still written in this frame.
        RunSystems(FramePhase.Commit);
    }

    /// <summary>Tells every live component that the window gained or lost focus.</summary>
    public void SetFocus(bool focused)
    {
        if (App.IsFocused == focused) return;
        App.IsFocused = focused;
        App.RaiseFocusChanged(focused);
        Broadcast(c => c.OnFocusChanged(focused));
    }

    /// <summary>Tells every live component that the application was sent away or came back.</summary>
    public void SetPaused(bool paused)
    {
        if (App.IsPaused == paused) return;
        App.IsPaused = paused;
        App.RaisePauseChanged(paused);
        Broadcast(c => c.OnPauseChanged(paused));
    }

    internal void Register(Component c)
    {
        if (!c.HasStarted)
        {
            var h = c.Hooks;
            if (h.Has(HookSet.FirstFrame) || h.Has(HookSet.Frame) || h.Has(HookSet.Late) || h.Has(HookSet.Fixed))
            {
                firstList.Add(c);
                return;
            }
            // With no ticking hook there is no first frame to wait for, so it counts as started at
            // once.
            c.MarkStarted();
        }
        AddTicking(c);
    }

    internal void Unregister(Component c)
    {
        firstList.Remove(c);
        frameList.Remove(c);
        lateList.Remove(c);
        fixedList.Remove(c);
    }

    internal void StartComponent(Component c)
    {
        // Leaving the list first frees the slot; the hole is skipped by the pass in progress and
        // closed when it ends.
        firstList.Remove(c);
        c.RunFirstFrame();
        // The first-frame hook may have disabled or destroyed the component, which must then not
        // tick.
        if (c.IsLiveAndEnabled) AddTicking(c);
    }

    internal void Clear()
    {
        firstList.Clear();
        frameList.Clear();
        lateList.Clear();
        fixedList.Clear();
        foreach (var list in systems) list.Clear();
        fixedAccumulator = 0f;
    }

    private void AddTicking(Component c)
    {
        if (c.Hooks.Has(HookSet.Frame)) frameList.Add(c);
        if (c.Hooks.Has(HookSet.Late)) lateList.Add(c);
        if (c.Hooks.Has(HookSet.Fixed)) fixedList.Add(c);
    }

    private void RunFixedSteps(float gameDelta)
    {
        fixedAccumulator += gameDelta;
        if (fixedAccumulator < Time.FixedDeltaTime) return;
        var frameDelta = Time.DeltaTime;
        var frameTime = Time.GameTime;
        // The game time the previous fixed steps had reached. With a 0.02 step, a frame ending at
        // 10.05 with 0.05 accumulated starts from 10.00, steps at 10.02 and 10.04, and carries
        // 0.01 over.
        var stepTime = frameTime - fixedAccumulator;
        Time.InFixedStep = true;
        Time.DeltaTime = Time.FixedDeltaTime;
        while (fixedAccumulator >= Time.FixedDeltaTime)
        {
            fixedAccumulator -= Time.FixedDeltaTime;
            stepTime += Time.FixedDeltaTime;
            Time.GameTime = stepTime;
            fixedList.ForEach(fixedStep);
            RunSystems(FramePhase.FixedStep);
        }
        Time.InFixedStep = false;
        // Fixed hooks saw the step's own delta and time; the later phases need the frame's values
        // back.
        Time.DeltaTime = frameDelta;
        Time.GameTime = frameTime;
    }

    private void RunSystems(FramePhase phase)
    {
        var list = systems[(int)phase];
        // An index loop allows a system to add another to this phase while it runs; the newcomer
        // then runs in the same pass.
        for (var i = 0; i < list.Count; i++)
        {
            try { list[i].Run(); }
            catch (Exception e) { Faults.Report($"{list[i].GetType().Name} ({phase})", e); }
        }
    }

    private static void Broadcast(Action<Component> call)
    {
        var scenes = Scenes.Active == null ? [Scenes.Persistent] : new[] { Scenes.Active, Scenes.Persistent };
        // Targets are gathered before any call, so hooks may create or destroy components without
        // disturbing the walk.
        var targets = new List<Component>();
        foreach (var scene in scenes) targets.AddRange(scene.FindAll<Component>());
        foreach (var c in targets)
        {
            if (!c.IsActiveAndEnabled) continue;
            try { call(c); }
            catch (Exception e) { Faults.Report($"{c.GetType().Name} focus or pause hook", e); }
        }
    }
}
