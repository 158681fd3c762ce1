using System.Numerics;

namespace Headhunt.Engine.Physics;

/// <summary>
/// An upright capsule moved by code. <see cref="Move"/> sweeps it, so it never passes through a solid
/// collider however fast it goes: it slides along walls, climbs steps up to <see cref="StepOffset"/>,
/// walks slopes up to <see cref="SlopeLimit"/> and slides down steeper ones. When a parent it rides on moves
/// it, that motion is swept too. It passes through triggers and sets off their callbacks.
/// </summary>
public sealed class CharacterController : Collider
{
    private const int SlideIterations = 4;

    private float radius = 0.5f;
    private float height = 2f;

    // Where the last move left it, to tell a carrying parent's motion from a teleport.
    private Transform? restParent;
    private Vector3 restLocal;
    private Vector3 restWorld;
    private bool hasRest;

    public float Radius
    {
        get => radius;
        set { radius = value; ShapeChanged(); }
    }

    /// <summary>Counts the rounded ends.</summary>
    public float Height
    {
        get => height;
        set { height = value; ShapeChanged(); }
    }

    /// <summary>Steepest walkable ground, in degrees from level.</summary>
    public float SlopeLimit { get; set; } = 45f;

    /// <summary>Highest ledge climbed without a jump.</summary>
    public float StepOffset { get; set; } = 0.3f;

    /// <summary>The gap kept between the capsule and what it touches.</summary>
    public float SkinWidth { get; set; } = 0.02f;

    /// <summary>The last move ended on walkable ground.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>What the last move ran into.</summary>
    public MoveContacts Contacts { get; private set; }

    /// <summary>How fast the last move actually went, in units per second of the frame it ran in.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Moves by <paramref name="motion"/> as far as the world lets it, and tells what it ran into.</summary>
    public MoveContacts Move(Vector3 motion)
    {
        if (!IsActiveAndEnabled || !float.IsFinite(motion.X + motion.Y + motion.Z)) return MoveContacts.None;
        var space = PhysicsWorld.Space;
        space.Sync();
        FollowCarrier();
        var start = Transform.Position;
        var centre = Proxy.Position.V();
        space.Depenetrate(this, ref centre);

        // Short steps keep stepping and slope handling local; the sweeps themselves cannot tunnel.
        var steps = (int)Math.Min(MathF.Ceiling(motion.Length() / MathF.Max(Proxy.Radius, 0.05f)), 256f);
        steps = Math.Max(steps, 1);
        var part = motion / steps;
        var contacts = MoveContacts.None;
        var grounded = IsGrounded;
        for (var i = 0; i < steps; i++) contacts |= Step(ref centre, part, ref grounded);
        space.Depenetrate(this, ref centre);
        Place(centre);

        IsGrounded = grounded;
        Contacts = contacts;
        var dt = Time.DeltaTime;
        Velocity = dt > 0f ? (Transform.Position - start) / dt : Vector3.Zero;
        return contacts;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Rest();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        hasRest = false;
        IsGrounded = false;
        Velocity = Vector3.Zero;
    }

    internal override void PlaceShape(in System.Numerics.Matrix4x4 pose)
    {
        var s = Transform.LossyScale;
        var r = MathF.Max(MathF.Abs(radius) * MaxAbs(s.X, s.Z), 1e-3f);
        Proxy.Kind = ShapeKind.Capsule;
        Proxy.Radius = r;
        Proxy.HalfLength = MathF.Max(0f, MathF.Abs(height * s.Y) * 0.5f - r);
        Proxy.Position = Vector3.Transform(Center, pose).J();
        Proxy.Orientation = Jitter2.LinearMath.JQuaternion.Identity;
    }

    /// <summary>
    /// Sweeps the motion a moving parent gave it since the last move, so that a platform cannot carry it
    /// into a wall. A changed parent or local position is a deliberate placement and is kept as it is.
    /// </summary>
    internal void FollowCarrier()
    {
        var t = Transform;
        if (!hasRest || t.Parent != restParent || t.LocalPosition != restLocal)
        {
            Rest();
            return;
        }
        var now = t.Position;
        if (now == restWorld) return;
        var offset = Proxy.Position.V() - now;
        var centre = restWorld + offset;
        Slide(ref centre, now - restWorld, walking: false);
        PhysicsWorld.Space.Depenetrate(this, ref centre);
        Place(centre);
    }

    private void Place(Vector3 centre)
    {
        var t = Transform;
        var offset = Proxy.Position.V() - t.Position;
        t.Position = centre - offset;
        Refresh();
        PhysicsWorld.Space.Moved(this);
        Rest();
    }

    private void Rest()
    {
        var t = Transform;
        restParent = t.Parent;
        restLocal = t.LocalPosition;
        restWorld = t.Position;
        hasRest = true;
    }

    /// <summary>
    /// One short step: first tried lifted by the step height, and kept only if it lands on walkable ground
    /// no higher than that above where it stood.
    /// </summary>
    private MoveContacts Step(ref Vector3 centre, Vector3 motion, ref bool grounded)
    {
        var across = new Vector3(motion.X, 0f, motion.Z);
        if (grounded && StepOffset > 0f && across.LengthSquared() > 1e-12f)
        {
            var lifted = centre;
            var contacts = Pass(ref lifted, motion, StepOffset, grounded, out var walkable, out var groundY);
            var bottom = centre.Y - Proxy.HalfLength - Proxy.Radius;
            if (walkable && groundY <= bottom + StepOffset)
            {
                centre = lifted;
                grounded = true;
                return contacts;
            }
        }
        var result = Pass(ref centre, motion, 0f, grounded, out var onGround, out _);
        grounded = onGround;
        return result;
    }

    /// <summary>Up (with the lift), across, then down (taking back the lift and, from the ground, reaching for it below).</summary>
    private MoveContacts Pass(ref Vector3 centre, Vector3 motion, float lift, bool grounded, out bool walkable, out float groundY)
    {
        var contacts = MoveContacts.None;
        walkable = false;
        groundY = float.NaN;
        var up = MathF.Max(motion.Y, 0f);
        var down = MathF.Max(-motion.Y, 0f);

        var lifted = 0f;
        if (up + lift > 0f)
        {
            var rise = Sweep(ref centre, Vector3.UnitY, up + lift, out var normal);
            if (normal != null) contacts |= MoveContacts.Above;
            lifted = MathF.Max(0f, rise - up);
        }

        contacts |= Slide(ref centre, new Vector3(motion.X, 0f, motion.Z), walking: true);

        var fall = lifted + down;
        var reach = fall + (grounded && up == 0f ? StepOffset : 0f);
        if (reach <= 0f) return contacts;
        var before = centre;
        var dropped = Sweep(ref centre, -Vector3.UnitY, reach, out var ground);
        if (ground is not { } n)
        {
            centre = before - new Vector3(0f, fall, 0f);
            return contacts;
        }
        if (Walkable(n) || StandsOnEdge(centre, n))
        {
            walkable = true;
            groundY = centre.Y - Proxy.HalfLength - Proxy.Radius * n.Y;
            return contacts | MoveContacts.Below;
        }
        // Too steep to stand on: only the real fall happens, and what is left of it slides down the face.
        centre = before - new Vector3(0f, MathF.Min(dropped, fall), 0f);
        contacts |= MoveContacts.Sides;
        var left = fall - MathF.Min(dropped, fall);
        if (left > 0f)
        {
            var slide = new Vector3(0f, -left, 0f);
            slide -= n * Vector3.Dot(slide, n);
            contacts |= Slide(ref centre, slide, walking: false);
        }
        return contacts;
    }

    /// <summary>
    /// Moves as far along <paramref name="motion"/> as it can, sliding along what it hits. While walking,
    /// ground too steep to stand on counts as an upright wall, so that it cannot be climbed.
    /// </summary>
    private MoveContacts Slide(ref Vector3 centre, Vector3 motion, bool walking)
    {
        var contacts = MoveContacts.None;
        var previous = Vector3.Zero;
        for (var i = 0; i < SlideIterations; i++)
        {
            var length = motion.Length();
            if (length < 1e-6f) break;
            var dir = motion / length;
            var moved = Sweep(ref centre, dir, length, out var hit);
            if (hit is not { } n) break;
            if (Walkable(n)) contacts |= MoveContacts.Below;
            else if (n.Y < -0.7f) contacts |= MoveContacts.Above;
            else contacts |= MoveContacts.Sides;
            if (walking && n.Y > 0f && !Walkable(n))
            {
                var flat = new Vector3(n.X, 0f, n.Z);
                if (flat.LengthSquared() > 1e-8f) n = Vector3.Normalize(flat);
            }
            var rest = dir * (length - moved);
            var into = Vector3.Dot(rest, n);
            if (into < 0f) rest -= n * into;
            // In a crease between two faces, go along it rather than back into the first.
            if (previous != Vector3.Zero && Vector3.Dot(rest, previous) < 0f)
            {
                var crease = Vector3.Cross(previous, n);
                rest = crease.LengthSquared() > 1e-8f ? Vector3.Normalize(crease) * Vector3.Dot(rest, Vector3.Normalize(crease)) : Vector3.Zero;
            }
            previous = n;
            motion = rest;
        }
        return contacts;
    }

    /// <summary>
    /// Sweeps up to <paramref name="distance"/> along the unit <paramref name="dir"/>, stopping the skin width
    /// short of a hit. Returns how far it went and, on a hit, the surface normal.
    /// </summary>
    private float Sweep(ref Vector3 centre, Vector3 dir, float distance, out Vector3? normal)
    {
        normal = null;
        var skin = MathF.Max(SkinWidth, 1e-3f);
        var space = PhysicsWorld.Space;
        var upright = dir.X == 0f && dir.Z == 0f;
        var found = upright
            ? space.SweepMoverUpright(this, centre, dir.Y, distance + skin, out var at, out var n)
            : space.SweepMover(this, centre, dir, distance + skin, out at, out n);
        if (!found)
        {
            centre += dir * distance;
            return distance;
        }
        // Keep the skin along the surface normal, not only along the way in.
        var facing = MathF.Max(-Vector3.Dot(dir, n), 0.1f);
        var moved = Math.Clamp(at - skin / facing, 0f, distance);
        centre += dir * moved;
        normal = n;
        return moved;
    }

    /// <summary>
    /// Whether a steep contact under the capsule is only the rim of walkable ground, such as the edge of a
    /// step: the rounded bottom meets an edge at a slant, so the surface just beyond the contact decides.
    /// </summary>
    private bool StandsOnEdge(Vector3 centre, Vector3 n)
    {
        var flat = new Vector3(n.X, 0f, n.Z);
        if (n.Y <= 0f || flat.LengthSquared() < 1e-8f) return false;
        // The downward sweep stopped the skin width short along its own way, which at a slant lifts the capsule
        // well above the edge; the probe starts from where it touched, just beyond the rim.
        var lift = MathF.Max(SkinWidth, 1e-3f) / MathF.Max(n.Y, 0.1f);
        var contact = centre - new Vector3(0f, Proxy.HalfLength + lift, 0f) - n * Proxy.Radius;
        var probe = contact - Vector3.Normalize(flat) * 0.02f + new Vector3(0f, 0.05f, 0f);
        return PhysicsWorld.Space.ProbeDown(this, probe, 0.1f, out var below) && Walkable(below);
    }

    private bool Walkable(Vector3 n) => n.Y >= MathF.Cos(SlopeLimit * (MathF.PI / 180f)) - 1e-4f;
}
