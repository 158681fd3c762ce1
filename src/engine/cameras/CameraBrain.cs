using Headhunt.Engine.Rendering;

namespace Headhunt.Engine.Cameras;

/// <summary>
/// Drives the camera on its object from the virtual cameras: each frame, after the late hooks, it shows the
/// live virtual camera, and when that changes it eases in and out from what it showed to the new one over the
/// blend time (the first matching override, else <see cref="DefaultBlend"/>). A blend interrupted by another
/// change starts from wherever the picture was.
/// </summary>
public sealed class CameraBrain : Component
{
    static CameraBrain() => StaticState.Register(() => Current = null);

    public float DefaultBlend = 1f;
    public List<CameraBlend> Blends = [];

    /// <summary>Blends and damping run on real time, so that a paused game can still move the camera.</summary>
    public bool UseRealTime;

    private CameraState from;
    private float blendTime, blendLength;

    /// <summary>The brain of the enabled camera, the last one enabled.</summary>
    public static CameraBrain? Current { get; private set; }

    public VirtualCamera? ActiveCamera { get; private set; }
    public bool IsBlending => blendTime < blendLength;

    /// <summary>The state last applied to the camera.</summary>
    public CameraState State { get; private set; }

    protected override void OnEnable()
    {
        Current = this;
        CameraBrainSystem.Ensure();
    }

    protected override void OnDisable()
    {
        if (Current == this) Current = null;
    }

    internal void Step()
    {
        var dt = UseRealTime ? Time.RealDeltaTime : Time.DeltaTime;
        var live = Choose();
        if (live != ActiveCamera)
        {
            var previous = ActiveCamera;
            ActiveCamera = live;
            if (previous != null && live != null)
            {
                from = State;
                blendLength = BlendTime(previous, live);
                blendTime = 0f;
            }
            else blendLength = blendTime = 0f;
        }
        if (live == null) return;

        var target = live.Evaluate(dt);
        if (IsBlending)
        {
            blendTime += dt;
            var t = Math.Clamp(blendTime / blendLength, 0f, 1f);
            var eased = t * t * (3f - 2f * t);
            State = CameraState.Lerp(from, target, eased);
        }
        else State = target;
        Apply(State);
    }

    private void Apply(in CameraState state)
    {
        Transform.SetPositionAndRotation(state.Position, state.Rotation);
        var camera = Get<Camera>();
        if (camera != null) camera.FieldOfView = state.FieldOfView;
    }

    private float BlendTime(VirtualCamera from, VirtualCamera to)
    {
        foreach (var b in Blends)
            if ((b.From == null || b.From == from.Name) && (b.To == null || b.To == to.Name)) return b.Seconds;
        return DefaultBlend;
    }

    private static VirtualCamera? Choose()
    {
        VirtualCamera? best = null;
        foreach (var v in VirtualCamera.Live)
            if (best == null || v.Priority > best.Priority || (v.Priority == best.Priority && v.EnableOrder > best.EnableOrder)) best = v;
        return best;
    }
}
