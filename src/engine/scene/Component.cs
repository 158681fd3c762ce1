using System.Collections;

namespace Headhunt.Engine;

/// <summary>
/// Behaviour on a scene object. A component initialises when its object is first active, with its fields
/// already set; it is then enabled and disabled with its object and its own <see cref="Enabled"/> flag. Its
/// first-frame hook runs before its first per-frame hook. Only the hooks a class overrides are ever called.
/// </summary>
public abstract class Component
{
    private static int nextInstanceId = 1;
    private bool enabled = true;
    private List<Routine>? routines;

    internal HookSet Hooks;
    internal int FirstSlot = -1, FrameSlot = -1, LateSlot = -1, FixedSlot = -1;
    internal int FaultedHooks;

    protected Component() => InstanceId = nextInstanceId++;

    /// <summary>Unique for the run; tween IDs are built from it.</summary>
    public int InstanceId { get; }

    public SceneObject SceneObject { get; private set; } = null!;
    public Transform Transform => SceneObject.Transform;
    public RectTransform RectTransform => SceneObject.RectTransform
        ?? throw new InvalidOperationException($"'{SceneObject.Name}' is not a UI object.");
    public string Name => SceneObject.Name;

    public bool IsInitialized { get; private set; }
    public bool IsDestroyed { get; private set; }
    internal bool HasStarted { get; private set; }
    internal bool IsLiveAndEnabled { get; private set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value || IsDestroyed) return;
            enabled = value;
            if (!SceneObject.ActiveInHierarchy) return;
            if (value) Enable();
            else Disable();
        }
    }

    /// <summary>Enabled, on an object active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => IsLiveAndEnabled;

    public T? Get<T>() where T : class => SceneObject.Get<T>();
    public T? GetInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetInChildren<T>(includeInactive);
    public T? GetInParent<T>() where T : class => SceneObject.GetInParent<T>();

    /// <summary>Removes the component at the end of the frame.</summary>
    public void Destroy() => Scenes.QueueDestroy(this);

    /// <summary>
    /// Starts a timed routine owned by this component. It runs to its first wait inside this call, and ends
    /// when the object is deactivated or destroyed, but not when only the component is disabled.
    /// </summary>
    public Routine StartRoutine(IEnumerator body)
    {
        var routine = new Routine(this, body);
        if (!SceneObject.ActiveInHierarchy)
        {
            Log.Warning($"Routine not started: '{SceneObject.Name}' is inactive.");
            routine.Kill();
            return routine;
        }
        (routines ??= []).Add(routine);
        Routines.Start(routine);
        return routine;
    }

    public void StopRoutine(Routine? routine)
    {
        if (routine == null || routine.Owner != this) return;
        routine.Kill();
    }

    public void StopAllRoutines()
    {
        if (routines == null) return;
        for (var i = routines.Count - 1; i >= 0; i--) routines[i].Kill();
        routines.Clear();
    }

    internal void ForgetRoutine(Routine routine) => routines?.Remove(routine);

    protected virtual void OnInit() { }
    protected virtual void OnEnable() { }
    protected virtual void OnDisable() { }
    protected virtual void OnFirstFrame() { }
    protected virtual void OnFrame() { }
    protected virtual void OnLateFrame() { }
    protected virtual void OnFixedStep() { }
    protected virtual void OnDestroy() { }

    /// <summary>The window gained or lost focus.</summary>
    protected internal virtual void OnFocusChanged(bool focused) { }

    /// <summary>The application was paused (sent to the background) or resumed.</summary>
    protected internal virtual void OnPauseChanged(bool paused) { }

    internal void Attach(SceneObject owner)
    {
        SceneObject = owner;
        Hooks = HookSet.For(GetType());
    }

    internal void Activate()
    {
        if (IsDestroyed) return;
        if (!IsInitialized)
        {
            IsInitialized = true;
            Faults.Guard(this, HookSet.Init, static c => c.OnInit());
            if (!SceneObject.ActiveInHierarchy || IsDestroyed) return;
        }
        if (enabled) Enable();
    }

    internal void Deactivate()
    {
        StopAllRoutines();
        if (IsLiveAndEnabled) Disable();
    }

    internal void Destroyed()
    {
        if (IsDestroyed) return;
        if (IsLiveAndEnabled) Disable();
        StopAllRoutines();
        IsDestroyed = true;
        if (IsInitialized) Faults.Guard(this, HookSet.Destroy, static c => c.OnDestroy());
        Scenes.Loop?.Unregister(this);
    }

    internal void DestroyAlone()
    {
        if (IsDestroyed) return;
        Destroyed();
        SceneObject.RemoveComponent(this);
    }

    internal void MarkStarted() => HasStarted = true;

    internal void RunFirstFrame()
    {
        HasStarted = true;
        Faults.Guard(this, HookSet.FirstFrame, static c => c.OnFirstFrame());
    }

    internal void RunFrame()
    {
        try { OnFrame(); }
        catch (Exception e) { Faults.Report(this, HookSet.Frame, e); }
    }

    internal void RunLateFrame()
    {
        try { OnLateFrame(); }
        catch (Exception e) { Faults.Report(this, HookSet.Late, e); }
    }

    internal void RunFixedStep()
    {
        try { OnFixedStep(); }
        catch (Exception e) { Faults.Report(this, HookSet.Fixed, e); }
    }

    private void Enable()
    {
        if (IsLiveAndEnabled) return;
        IsLiveAndEnabled = true;
        Scenes.Loop?.Register(this);
        Faults.Guard(this, HookSet.Enable, static c => c.OnEnable());
    }

    private void Disable()
    {
        if (!IsLiveAndEnabled) return;
        IsLiveAndEnabled = false;
        Scenes.Loop?.Unregister(this);
        Faults.Guard(this, HookSet.Disable, static c => c.OnDisable());
    }

    public override string ToString() => $"{GetType().Name} on {SceneObject?.Name}";

    /// <summary>True for a component that is there and not destroyed.</summary>
    public static bool Exists(Component? c) => c != null && !c.IsDestroyed;
}
