using System.Numerics;

namespace Headhunt.Engine.Cameras;

/// <summary>
/// A camera set-up that the <see cref="CameraBrain"/> on the real camera takes over when it is the live
/// one: the enabled virtual camera of highest priority, the most recently enabled among equals. It stands
/// <see cref="Distance"/> behind its follow target along the target's forward (shifted by
/// <see cref="Offset"/> in the target's space), and turns to its look-at target; without a follow target it
/// stands where its own object is. A <see cref="CameraFraming"/>, a <see cref="CameraCollision"/> and a
/// <see cref="CameraNoise"/> on the same object move it where the game wants it, keep it out of walls and
/// shake it.
/// </summary>
public sealed class VirtualCamera : Component
{
    internal static readonly List<VirtualCamera> Live = [];
    private static int enableCounter;

    static VirtualCamera() => StaticState.Register(() =>
    {
        Live.Clear();
        enableCounter = 0;
    });

    public int Priority = 10;
    public Transform? Follow;
    public Transform? LookAt;
    public float Distance = 9f;
    public Vector3 Offset;

    /// <summary>Seconds for the position to close most of the gap to where it should be; 0 follows rigidly.</summary>
    public float Damping;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView = 60f;

    private Vector3 position;
    private bool placed;

    internal int EnableOrder { get; private set; }

    /// <summary>The state it produced on its last update.</summary>
    public CameraState State { get; private set; }

    /// <summary>Whether the brain shows this camera now, alone or as the target of a blend.</summary>
    public bool IsLive => CameraBrain.Current?.ActiveCamera == this;

    /// <summary>Jumps to where it should stand, skipping the damping of the next update.</summary>
    public void Snap() => placed = false;

    protected override void OnEnable()
    {
        EnableOrder = ++enableCounter;
        Live.Add(this);
        placed = false;
    }

    protected override void OnDisable() => Live.Remove(this);

    /// <summary>Works out this frame's state; the brain calls it once a frame for the cameras it shows.</summary>
    internal CameraState Evaluate(float deltaTime)
    {
        Vector3 target;
        Quaternion rotation;
        if (Follow != null)
        {
            var followRotation = Follow.Rotation;
            target = Follow.Position + Vector3.Transform(Offset - new Vector3(0f, 0f, Distance), followRotation);
            rotation = followRotation;
        }
        else
        {
            target = Transform.Position;
            rotation = Transform.Rotation;
        }

        if (!placed || Damping <= 0f || deltaTime <= 0f) position = target;
        else position = Vector3.Lerp(position, target, 1f - MathF.Exp(-deltaTime * 4.6f / Damping));
        placed = true;

        var pivot = LookAt?.Position ?? Follow?.Position;
        var collision = Get<CameraCollision>();
        var state = new CameraState(position, rotation, FieldOfView);
        var framing = Get<CameraFraming>();
        if (framing is { Enabled: true } && pivot is { } f) state = framing.Frame(state, f, deltaTime);
        if (collision is { Enabled: true } && pivot is { } p) state = collision.Apply(state, p, deltaTime);
        if (LookAt != null)
        {
            var forward = LookAt.Position - state.Position;
            if (forward.LengthSquared() > 1e-8f) state = state with { Rotation = Rotations.LookRotation(forward, Vector3.UnitY) };
        }
        var noise = Get<CameraNoise>();
        if (noise is { Enabled: true }) state = noise.Apply(state, deltaTime);
        State = state;
        return state;
    }
}
