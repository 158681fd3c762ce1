/*
 * Turns parameters and elapsed time into bone transforms. OnInit sizes the buffers from the
 * prepared controller, OnEnable starts the default state and registers with AnimatorSystem, and
 * each Step then applies a pending request, advances the playing states and raises their events,
 * tries the transitions and writes the pose. Play and CrossFade just record a request for the next
 * Step. The per-bone arrays share the index order of the controller's BonePaths, and parameters
 * live in slots given by the controller.
 */
using System.Numerics;

namespace Headhunt.Engine.Animation;

/// <summary>
/// Plays a controller on the rig below its object: it keeps the parameters, follows the transitions they
/// open, cross-fades between states and hands clip events to the <see cref="IAnimationEventReceiver"/>s on
/// its object. Bones are found once, when it initialises; each time it is enabled it starts over in the
/// default state, keeping its parameters. Parameters are named by <see cref="Hash(string)"/>.
/// </summary>
public sealed class Animator : Component
{
    public required AnimatorController Controller { get; init; }

    /// <summary>How fast every state plays; 0 holds the pose.</summary>
    public float Speed { get; set; } = 1f;

    public AnimatorUpdateMode UpdateMode { get; set; }

    // Loops of one clip whose events are raised in a single frame, at most; more means a clip far shorter than a frame.
    private const int MaxLoopsPerFrame = 16;

    /// <summary>
    /// Parameter values by slot, with bools and triggers held as 0 or 1. The array is empty until
    /// OnInit, and Write and Read test for that.
    /// </summary>
    private float[] values = [];
    private ParameterKind[] kinds = [];
    /// <summary>
    /// An entry stays null when the rig has no bone at that path; posing skips it.
    /// </summary>
    private Transform?[] bones = [];
    private byte[] channels = [];
    private Vector3[] restPosition = [], restScale = [];
    private Quaternion[] restRotation = [];
    /// <summary>
    /// The out arrays keep the last pose written. They also serve as the source of the held pose
    /// and as the reference for quaternion signs, so they must survive from step to step.
    /// </summary>
    private Vector3[] outPosition = [], outScale = [], heldPosition = [], heldScale = [];
    private Quaternion[] outRotation = [], heldRotation = [];
    private Vector3[] sumPosition = [], sumScale = [];
    private Vector4[] sumRotation = [];
    private float[] weightPosition = [], weightRotation = [], weightScale = [];
    /// <summary>
    /// Scratch space for blend weights. Every Weigh overwrites it, so a result must be used up
    /// before another state is weighed.
    /// </summary>
    private float[] blendWeights = [];

    private Playback current, previous;
    private bool fading, fadingFromHeld;
    private float fadeTime, fadeDuration;
    private AnimatorState? requested;
    private float requestedDuration, requestedOffset;

    internal int Slot = -1;

    /// <summary>A stable number for a parameter or state name, the same in every run.</summary>
    public static int Hash(string name)
    {
        // FNV-1a over both bytes of each char, low byte first. It is case-sensitive, and
        // string.GetHashCode would not do because .NET varies it between processes.
        var h = 2166136261u;
        foreach (var ch in name)
        {
            h = (h ^ (ch & 0xFFu)) * 16777619u;
            h = (h ^ ((uint)ch >> 8)) * 16777619u;
        }
        return (int)h;
    }

    public StateInfo CurrentState
    {
        get
        {
            // Before the first enable there is no current state, so the default one is reported.
            // The time is the normalized one, which passes 1 as a state loops or holds.
            var s = current.State ?? Controller.DefaultState;
            return new StateInfo(s.Hash, s.Name, (float)current.Time, LengthOf(s), s.Loop);
        }
    }

    public bool IsInTransition => fading;


    public void SetFloat(int hash, float value) => Write(hash, value, ParameterKind.Float);
    public void SetFloat(string name, float value) => SetFloat(Hash(name), value);
    /// <summary>
    /// Kept as a float, so whole numbers beyond 16,777,216 either way may come back rounded.
    /// </summary>
    public void SetInt(int hash, int value) => Write(hash, value, ParameterKind.Int);
    public void SetInt(string name, int value) => SetInt(Hash(name), value);
    public void SetBool(int hash, bool value) => Write(hash, value ? 1f : 0f, ParameterKind.Bool);
    public void SetBool(string name, bool value) => SetBool(Hash(name), value);

    /// <summary>Sets a trigger; it stays set until a transition that tests it is taken.</summary>
    public void SetTrigger(int hash) => Write(hash, 1f, ParameterKind.Trigger);
    public void SetTrigger(string name) => SetTrigger(Hash(name));
    public void ResetTrigger(int hash) => Write(hash, 0f, ParameterKind.Trigger);
    public void ResetTrigger(string name) => ResetTrigger(Hash(name));

    public float GetFloat(int hash) => Read(hash);
    public float GetFloat(string name) => Read(Hash(name));
    public int GetInt(int hash) => (int)Read(hash);
    public int GetInt(string name) => (int)Read(Hash(name));
    public bool GetBool(int hash) => Read(hash) != 0f;
    public bool GetBool(string name) => Read(Hash(name)) != 0f;

    /// <summary>Jumps to a state at the next step, at a normalized time, without a fade.</summary>
    public void Play(int stateHash, float normalizedTime = 0f) => Request(stateHash, 0f, normalizedTime);
    public void Play(string state, float normalizedTime = 0f) => Play(Hash(state), normalizedTime);

    /// <summary>Fades to a state over fixed seconds, starting at the next step.</summary>
    public void CrossFade(int stateHash, float duration, float normalizedOffset = 0f) => Request(stateHash, duration, normalizedOffset);
    public void CrossFade(string state, float duration, float normalizedOffset = 0f) => CrossFade(Hash(state), duration, normalizedOffset);

    protected override void OnInit()
    {
        // Must come first: it fills the clip lists, bone paths and channels that the rest of this
        // method reads.
        Controller.Prepare();
        var ps = Controller.Parameters;
        values = new float[ps.Count];
        kinds = new ParameterKind[ps.Count];
        for (var i = 0; i < ps.Count; i++)
        {
            values[i] = ps[i].Initial;
            kinds[i] = ps[i].Kind;
        }
        BindBones();
        // Sized for the state with the most clips, so one buffer serves whichever blend is
        // weighed.
        var widest = 1;
        foreach (var s in Controller.States) widest = Math.Max(widest, s.Clips.Length);
        blendWeights = new float[widest];
    }

    protected override void OnEnable()
    {
        // A Play or CrossFade asked for while disabled is dropped here along with any fade.
        current = new Playback(Controller.DefaultState, 0);
        previous = default;
        fading = fadingFromHeld = false;
        requested = null;
        AnimatorSystem.Current.Add(this);
    }

    protected override void OnDisable() => AnimatorSystem.Current.Remove(this);

    /// <summary>One step of <paramref name="delta"/> seconds (before <see cref="Speed"/>).</summary>
    internal void Step(float delta)
    {
        // A negative delta or speed counts as 0: time stands still rather than running back. A
        // step of 0 still tests transitions and writes the pose.
        var dt = MathF.Max(0f, delta * Speed);
        if (requested != null)
        {
            // Cleared before the states advance, so a request made by an event receiver during
            // this step is kept for the next one.
            var s = requested;
            requested = null;
            Enter(s, requestedDuration, requestedOffset);
        }

        // Read after Enter, so a requested state's exit time is tested from its own starting
        // offset.
        var from = current.Time;
        Advance(ref current, dt);
        // An event receiver may have disabled this animator or its object; stop before touching
        // the pose.
        if (!IsActiveAndEnabled) return;
        if (fading)
        {
            if (!fadingFromHeld)
            {
                // The state being left keeps playing and raising events during the fade; a held
                // pose has nothing to advance.
                Advance(ref previous, dt);
                if (!IsActiveAndEnabled) return;
            }
            fadeTime += dt;
            // Ends the fade before transitions are tried, so one taken in this same step fades
            // from the live state and not from a held pose.
            if (fadeTime >= fadeDuration) fading = false;
        }
        // At most one transition is taken per step, and its destination is posed at time 0 now and
        // first advanced in the next step.
        TryTransitions(from);
        Pose();
    }

    private void Request(int stateHash, float duration, float offset)
    {
        var s = Controller.FindState(stateHash);
        if (s == null)
        {
            Controller.WarnOnce(stateHash, $"Animator on '{Name}': the controller has no state with hash {stateHash}.");
            return;
        }
        // A single request is kept: the last one before a step wins.
        requested = s;
        requestedDuration = duration;
        requestedOffset = offset;
    }

    private void Enter(AnimatorState state, float duration, float offset)
    {
        if (duration <= 0f)
        {
            // Without a duration the new state takes over at once, and a fade under way is
            // dropped.
            fading = false;
        }
        else
        {
            // A fade that interrupts a fade starts from the pose on screen, so nothing jumps.
            fadingFromHeld = fading;
            if (fading)
            {
                Array.Copy(outPosition, heldPosition, outPosition.Length);
                Array.Copy(outRotation, heldRotation, outRotation.Length);
                Array.Copy(outScale, heldScale, outScale.Length);
            }
            else previous = current;
            fading = true;
            fadeTime = 0f;
            fadeDuration = duration;
        }
        current = new Playback(state, offset);
    }

    /// <summary>
    /// The first transition that passes wins, so the order in which they were added is their
    /// priority, with those from any state ahead of the state's own.
    /// </summary>
    private void TryTransitions(double from)
    {
        var state = current.State!;
        foreach (var t in Controller.AnyArray)
        {
            // Without this, a condition that stays true would restart the playing state at each
            // step.
            if (t.Destination == state && !t.CanRestart) continue;
            if (Passes(t, from)) { Take(t); return; }
        }
        foreach (var t in state.TransitionArray)
            if (Passes(t, from)) { Take(t); return; }
    }

    private bool Passes(AnimatorTransition t, double from)
    {
        if (t.ExitTime is { } exit)
        {
            var to = current.Time;
            // In a looping state an exit time below 1 is met once per loop, in the step that
            // crosses it. With exit 0.9, going from 1.85 to 1.95 raises the floor from 0 to 1 and
            // passes; going from 1.95 to 2.05 leaves it at 1 and does not. Otherwise the test
            // stays true once the time is reached.
            var reached = current.State!.Loop && exit < 1f
                ? Math.Floor(to - exit) > Math.Floor(from - exit)
                : to >= exit;
            if (!reached) return false;
        }
        // All conditions must hold; a transition without any passes on its exit time alone, or at
        // once if it has none.
        foreach (var c in t.ConditionArray)
            if (!c.Holds(values[Controller.ParameterSlot(c.ParameterHash)])) return false;
        return true;
    }

    private void Take(AnimatorTransition t)
    {
        foreach (var c in t.ConditionArray)
        {
            var slot = Controller.ParameterSlot(c.ParameterHash);
            // Spends just the triggers this transition tested; other triggers stay set, and bools,
            // ints and floats keep their values.
            if (kinds[slot] == ParameterKind.Trigger) values[slot] = 0f;
        }
        Enter(t.Destination, t.Duration, 0f);
    }

    private void Advance(ref Playback p, float dt)
    {
        var state = p.State!;
        var length = LengthOf(state);
        var from = p.Time;
        // Seconds become a share of the state's length: 0.5 s at speed 1 in a 2 s clip adds 0.25.
        // A blend has one time for all its clips, which keeps them in phase while the weights
        // shift.
        p.Time += dt * MathF.Max(0f, state.Speed) / length;
        if (p.Time <= from) return;
        // In a blend just the heaviest clip raises events, so walk and run mixed together do not
        // both sound a footstep.
        var clip = state.Clip ?? state.Clips[Dominant(state)];
        RaiseEvents(clip, from, p.Time);
    }

    private void RaiseEvents(AnimationClip clip, double fromNormalized, double toNormalized)
    {
        var events = clip.EventArray;
        if (events.Length == 0) return;
        // The span includes its start and excludes its end, so an event on the boundary of two
        // steps is raised once, in the later one. In a looping 1 s clip going from 0.9 to 1.3, an
        // event at 0.2 is tried at 0.2, which is too early, and at 1.2, which is raised.
        double length = clip.Length, a = fromNormalized * length, b = toNormalized * length;
        var firstLoop = clip.Loop ? Math.Floor(a / length) : 0;
        var lastLoop = clip.Loop ? Math.Min(Math.Floor(b / length), firstLoop + MaxLoopsPerFrame) : 0;
        for (var k = firstLoop; k <= lastLoop; k++)
        {
            foreach (var e in events)
            {
                var t = k * length + e.Time;
                if (t < a || t >= b) continue;
                Deliver(e);
                // A receiver may switch the animator off; the remaining events of the step are
                // then dropped.
                if (!IsActiveAndEnabled) return;
            }
        }
    }

    private void Deliver(AnimationEvent e)
    {
        var components = SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not IAnimationEventReceiver r || !components[i].IsActiveAndEnabled) continue;
            // An exception is reported and swallowed here, so the other receivers still get the
            // event and the step goes on.
            try { r.OnAnimationEvent(e); }
            catch (Exception x) { Faults.Report($"Animation event '{e.Function}' on '{Name}'", x); }
        }
    }

    private void Pose()
    {
        Array.Clear(sumPosition);
        Array.Clear(sumRotation);
        Array.Clear(sumScale);
        Array.Clear(weightPosition);
        Array.Clear(weightRotation);
        Array.Clear(weightScale);

        // The new state's part of the mix: 0.05 s into a 0.2 s fade it is 0.25, and the old pose
        // gets 0.75.
        var share = fading ? Math.Clamp(fadeTime / fadeDuration, 0f, 1f) : 1f;
        if (share < 1f)
        {
            if (fadingFromHeld) AddHeld(1f - share);
            else AddState(previous, 1f - share);
        }
        AddState(current, share);

        for (var b = 0; b < bones.Length; b++)
        {
            var bone = bones[b];
            if (bone == null) continue;
            var ch = channels[b];
            // Just the channels some clip animates are written, which leaves the others free for
            // other code to move.
            if ((ch & 1) != 0)
            {
                // Weight that no clip claimed goes to the rest pose. Halfway through a fade where
                // one state alone moves this bone, the result is half its curve and half rest.
                outPosition[b] = sumPosition[b] + (1f - weightPosition[b]) * restPosition[b];
                bone.LocalPosition = outPosition[b];
            }
            if ((ch & 2) != 0)
            {
                var v = sumRotation[b] + (1f - weightRotation[b]) * Aligned(restRotation[b], outRotation[b]);
                // A weighted sum of quaternions is not of unit length, so it is normalized; if
                // opposing turns cancel to almost nothing, there is no direction left and the rest
                // rotation is used.
                outRotation[b] = v.LengthSquared() > 1e-12f ? Quaternion.Normalize(new Quaternion(v.X, v.Y, v.Z, v.W)) : restRotation[b];
                bone.LocalRotation = outRotation[b];
            }
            if ((ch & 4) != 0)
            {
                outScale[b] = sumScale[b] + (1f - weightScale[b]) * restScale[b];
                bone.LocalScale = outScale[b];
            }
        }
    }

    private void AddState(in Playback p, float weight)
    {
        if (weight <= 0f) return;
        var state = p.State!;
        if (state.Clip != null)
        {
            AddClip(state.Clip, state.TrackBones[0], p.Time, weight);
            return;
        }
        var w = blendWeights.AsSpan(0, state.Clips.Length);
        state.Blend!.Weigh(ParameterOrZero(state.Blend.ParameterHash), w);
        // The clip weights are scaled by the state's share, so a clip at 0.5 in a state at 0.75
        // counts for 0.375.
        for (var i = 0; i < w.Length; i++)
            if (w[i] > 0f) AddClip(state.Clips[i], state.TrackBones[i], p.Time, weight * w[i]);
    }

    private void AddClip(AnimationClip clip, int[] trackBones, double normalized, float weight)
    {
        // A looping clip wraps, so 2.25 plays at 0.25; any other holds its last frame, so 1.4
        // plays at 1.
        var local = clip.Loop ? normalized - Math.Floor(normalized) : Math.Min(normalized, 1.0);
        var time = (float)(local * clip.Length);
        var tracks = clip.TrackArray;
        for (var k = 0; k < tracks.Length; k++)
        {
            var b = trackBones[k];
            if (bones[b] == null) continue;
            var t = tracks[k];
            // A missing curve adds neither value nor weight, which is what lets Pose fill the gap
            // from rest.
            if (t.Position != null)
            {
                sumPosition[b] += weight * t.Position.Evaluate(time);
                weightPosition[b] += weight;
            }
            if (t.Rotation != null)
            {
                sumRotation[b] += weight * Aligned(t.Rotation.Evaluate(time), outRotation[b]);
                weightRotation[b] += weight;
            }
            if (t.Scale != null)
            {
                sumScale[b] += weight * t.Scale.Evaluate(time);
                weightScale[b] += weight;
            }
        }
    }

    /// <summary>
    /// Weights all channels of all bones, animated or not; Pose then ignores the channels no clip
    /// moves and the bones that were not found.
    /// </summary>
    private void AddHeld(float weight)
    {
        for (var b = 0; b < bones.Length; b++)
        {
            sumPosition[b] += weight * heldPosition[b];
            sumRotation[b] += weight * Aligned(heldRotation[b], outRotation[b]);
            sumScale[b] += weight * heldScale[b];
            weightPosition[b] += weight;
            weightRotation[b] += weight;
            weightScale[b] += weight;
        }
    }

    // Quaternions q and -q are the same turn; blending takes the one on the side of the last pose.
    private static Vector4 Aligned(Quaternion q, Quaternion reference)
    {
        var v = new Vector4(q.X, q.Y, q.Z, q.W);
        // A negative dot product means the two lie on opposite sides; summing them unflipped would
        // cancel instead of blend.
        return Quaternion.Dot(q, reference) < 0f ? -v : v;
    }

    private float LengthOf(AnimatorState state)
    {
        if (state.Clip != null) return state.Clip.Length;
        var w = blendWeights.AsSpan(0, state.Clips.Length);
        state.Blend!.Weigh(ParameterOrZero(state.Blend.ParameterHash), w);
        var length = 0f;
        // The average by weight: clips of 1 s and 0.6 s at 0.5 each give 0.8 s. It follows the
        // parameter, so a blend's length can change from step to step.
        for (var i = 0; i < w.Length; i++) length += w[i] * state.Clips[i].Length;
        return length;
    }

    private int Dominant(AnimatorState state)
    {
        var w = blendWeights.AsSpan(0, state.Clips.Length);
        state.Blend!.Weigh(ParameterOrZero(state.Blend.ParameterHash), w);
        var best = 0;
        for (var i = 1; i < w.Length; i++)
            if (w[i] > w[best]) best = i;
        return best;
    }

    private float ParameterOrZero(int hash)
    {
        var slot = Controller.ParameterSlot(hash);
        return slot < 0 ? 0f : values[slot];
    }

    private void Write(int hash, float value, ParameterKind kind)
    {
        var slot = Controller.ParameterSlot(hash);
        // A write before OnInit is dropped without a warning, and the parameter later starts from
        // its initial value.
        if (slot < 0 || values.Length == 0)
        {
            if (slot < 0) Controller.WarnOnce(hash, $"Animator on '{Name}': the controller has no parameter with hash {hash}.");
            return;
        }
        // A kind mismatch is refused with a warning, except that SetBool may set or clear a
        // trigger.
        if (kinds[slot] != kind && !(kind == ParameterKind.Bool && kinds[slot] == ParameterKind.Trigger))
        {
            Controller.WarnOnce(hash, $"Animator on '{Name}': parameter '{Controller.Parameters[slot].Name}' is a {kinds[slot]}, not a {kind}.");
            return;
        }
        values[slot] = value;
    }

    private float Read(int hash)
    {
        var slot = Controller.ParameterSlot(hash);
        // Reads do not check the kind, and an unknown parameter quietly gives 0.
        return slot < 0 || values.Length == 0 ? 0f : values[slot];
    }

    private void BindBones()
    {
        var paths = Controller.BonePaths;
        var n = paths.Length;
        bones = new Transform?[n];
        // This is the controller's own array, shared by its animators, so it must not be written
        // to here.
        channels = Controller.BoneChannels;
        restPosition = new Vector3[n];
        restRotation = new Quaternion[n];
        restScale = new Vector3[n];
        for (var b = 0; b < n; b++)
        {
            // An empty path means the animator's own transform.
            var bone = paths[b].Length == 0 ? Transform : Transform.Find(paths[b]);
            if (bone == null)
            {
                Controller.WarnOnce(Hash(paths[b]), $"Animator on '{Name}': no bone at '{paths[b]}'.");
                continue;
            }
            bones[b] = bone;
            // The rest pose is whatever the rig holds at this moment, so anything that moves bones
            // before OnInit changes it.
            restPosition[b] = bone.LocalPosition;
            restRotation[b] = bone.LocalRotation;
            restScale[b] = bone.LocalScale;
        }
        // Starting from rest gives the first blended rotations a sensible reference for their
        // sign.
        outPosition = [.. restPosition];
        outRotation = [.. restRotation];
        outScale = [.. restScale];
        heldPosition = new Vector3[n];
        heldRotation = new Quaternion[n];
        heldScale = new Vector3[n];
        sumPosition = new Vector3[n];
        sumRotation = new Vector4[n];
        sumScale = new Vector3[n];
        weightPosition = new float[n];
        weightRotation = new float[n];
        weightScale = new float[n];
    }

    private struct Playback(AnimatorState state, double time)
    {
        /// <summary>
        /// Null just in a default Playback, such as previous before any fade. As this is a mutable
        /// struct, Advance takes it by reference; a copy would lose the new time.
        /// </summary>
        public readonly AnimatorState? State = state;

        /// <summary>Normalized time since the state began: 1 per play of its clip, growing past 1 as it loops or holds.</summary>
        public double Time = time;
    }
}
