namespace Headhunt.Engine.Animation;

/// <summary>
/// The states, transitions and parameters that turn an animator's parameters into clips. One controller is
/// shared by every animator of a kind of rig; it is built by content and fixed once an animator uses it.
/// <code>
/// var c = new AnimatorController();
/// c.AddFloat("MoveSpeed");
/// c.AddTrigger("Jump");
/// var move = c.AddState("Move", new BlendTree("MoveSpeed").Add(0f, idle).Add(0.5f, walk).Add(1f, run));
/// var jump = c.AddState("Jump", jumpClip);
/// move.To(jump, 0.1f).When("Jump");
/// jump.To(move, 0.2f).AfterExitTime(0.9f);
/// </code>
/// The first state added is the default one.
/// </summary>
public sealed class AnimatorController
{
    private readonly List<AnimatorParameter> parameters = [];
    private readonly Dictionary<int, int> parameterIndex = [];
    private readonly List<AnimatorState> states = [];
    private readonly Dictionary<int, AnimatorState> stateIndex = [];
    private readonly List<AnimatorTransition> fromAny = [];
    private readonly HashSet<int> warned = [];
    private AnimatorState? defaultState;

    public IReadOnlyList<AnimatorParameter> Parameters => parameters;
    public IReadOnlyList<AnimatorState> States => states;

    public AnimatorState DefaultState
    {
        get => defaultState ?? throw new InvalidOperationException("The controller has no state.");
        set
        {
            CheckEditable();
            defaultState = value;
        }
    }

    /// <summary>True once an animator plays it; from then on it cannot change.</summary>
    public bool IsInUse { get; private set; }

    internal AnimatorTransition[] AnyArray { get; private set; } = [];

    /// <summary>Every bone path that a clip of the controller moves, in a fixed order.</summary>
    internal string[] BonePaths { get; private set; } = [];

    /// <summary>Per bone: which of position (1), rotation (2) and scale (4) some clip animates.</summary>
    internal byte[] BoneChannels { get; private set; } = [];

    public AnimatorParameter AddFloat(string name, float initial = 0f) => AddParameter(name, ParameterKind.Float, initial);
    public AnimatorParameter AddInt(string name, int initial = 0) => AddParameter(name, ParameterKind.Int, initial);
    public AnimatorParameter AddBool(string name, bool initial = false) => AddParameter(name, ParameterKind.Bool, initial ? 1f : 0f);
    public AnimatorParameter AddTrigger(string name) => AddParameter(name, ParameterKind.Trigger, 0f);

    public AnimatorState AddState(string name, AnimationClip clip) => AddState(new AnimatorState(this, name, clip, null));

    public AnimatorState AddState(string name, BlendTree blend)
    {
        if (blend.Children.Count == 0) throw new ArgumentException("A blend tree needs a clip.", nameof(blend));
        if (FindParameter(blend.ParameterHash) is not { Kind: ParameterKind.Float })
            throw new ArgumentException($"A blend tree needs the float parameter '{blend.Parameter}' on the controller.", nameof(blend));
        return AddState(new AnimatorState(this, name, null, blend));
    }

    /// <summary>A transition that can be taken from whatever state plays; these are tried before the state's own.</summary>
    public AnimatorTransition FromAnyState(AnimatorState destination, float duration)
    {
        CheckEditable();
        var t = new AnimatorTransition(this, destination, duration);
        fromAny.Add(t);
        AnyArray = [.. fromAny];
        return t;
    }

    public AnimatorState? FindState(int hash) => stateIndex.GetValueOrDefault(hash);
    public AnimatorState? FindState(string name) => FindState(Animator.Hash(name));

    public AnimatorParameter? FindParameter(int hash) => parameterIndex.TryGetValue(hash, out var i) ? parameters[i] : null;

    internal int ParameterSlot(int hash) => parameterIndex.TryGetValue(hash, out var i) ? i : -1;

    internal void CheckEditable()
    {
        if (IsInUse) throw new InvalidOperationException("The controller is in use by an animator and can no longer change.");
    }

    /// <summary>Warns once per controller and name, so that a per-frame write to a missing parameter is not a flood.</summary>
    internal void WarnOnce(int hash, string what)
    {
        if (warned.Add(hash)) Log.Warning(what);
    }

    /// <summary>Fixes the controller and works out which bones its clips move.</summary>
    internal void Prepare()
    {
        if (IsInUse) return;
        _ = DefaultState;
        var paths = new List<string>();
        var channels = new List<byte>();
        var pathIndex = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var s in states)
        {
            s.Clips = s.Clip != null ? [s.Clip] : [.. s.Blend!.Children.Select(c => c.Clip)];
            s.TrackBones = new int[s.Clips.Length][];
            for (var c = 0; c < s.Clips.Length; c++)
            {
                var tracks = s.Clips[c].TrackArray;
                var bones = s.TrackBones[c] = new int[tracks.Length];
                for (var k = 0; k < tracks.Length; k++)
                {
                    var t = tracks[k];
                    if (!pathIndex.TryGetValue(t.Path, out var b))
                    {
                        pathIndex[t.Path] = b = paths.Count;
                        paths.Add(t.Path);
                        channels.Add(0);
                    }
                    channels[b] |= (byte)((t.Position != null ? 1 : 0) | (t.Rotation != null ? 2 : 0) | (t.Scale != null ? 4 : 0));
                    bones[k] = b;
                }
            }
        }
        BonePaths = [.. paths];
        BoneChannels = [.. channels];
        IsInUse = true;
    }

    private AnimatorParameter AddParameter(string name, ParameterKind kind, float initial)
    {
        CheckEditable();
        var p = new AnimatorParameter(name, kind, initial);
        if (!parameterIndex.TryAdd(p.Hash, parameters.Count)) throw new ArgumentException($"The controller already has a parameter '{name}'.", nameof(name));
        parameters.Add(p);
        return p;
    }

    private AnimatorState AddState(AnimatorState state)
    {
        CheckEditable();
        if (!stateIndex.TryAdd(state.Hash, state)) throw new ArgumentException($"The controller already has a state '{state.Name}'.");
        states.Add(state);
        defaultState ??= state;
        return state;
    }
}
