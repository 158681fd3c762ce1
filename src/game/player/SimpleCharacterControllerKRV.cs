using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Physics;
using Headhunt.Engine.Tweening;

namespace SCharacter;

/// <summary>
/// Moves the player's capsule: its own gravity, a ground check that decides landings, a push off edges, a
/// fading environment force, ladders, pulling up onto ledges, crouching, the jump impulse and scripted moves.
/// It decides nothing about input or rules; the player feeds it a velocity each frame and reads its flags.
/// </summary>
public sealed class SimpleCharacterControllerKRV : Component
{
    public bool drawGizmos;
    public required SCharacterControllerConfigKRV configs;

    /// <summary>The visual child: its facing is the way ledges are looked for and it carries the ladder ray.</summary>
    public required Transform graphic;

    /// <summary>The parent the character is put back under when a pull-up starts.</summary>
    public Transform? root;

    public float normalHeight = 1.8f;
    public float crouchHeight = 1.2f;

    /// <summary>Master switch of ledge climbing.</summary>
    public bool CanClimb = true;

    private CharacterController controller = null!;
    private float minFallVelocity;
    private Vector3 envForce;
    private Vector3 charVelocity;
    private Vector3 climbingPoint;

    public bool IsClimbing { get; private set; }
    public bool isMoving { get; private set; }
    public float moveMagnitude { get; set; }
    public bool isGrounded { get; private set; }
    public bool IsClimbingLadder { get; set; }

    /// <summary>No ladders and no ledges, as while something is carried in the hands.</summary>
    public bool DisableSpecialAction { get; set; }

    public bool IsJumping { get; private set; }

    /// <summary>Set every frame by the player from the vehicle it rides.</summary>
    public bool IsFlying { get; set; }

    public Collider? StandingGroundCollider { get; private set; }

    /// <summary>Raised on touching the ground after being in the air, with the vertical velocity of that frame.</summary>
    public Action<CastHit, float>? OnEnterGround;

    public Action? OnStartClimb;
    public Action? OnFinishClimb;
    public Action? OnExitPosition;

    public CharacterController Controller => controller;
    public Vector3 EnvForce => envForce;
    public Vector3 CharVelocity => charVelocity;
    public Vector3 ClimbingPoint => climbingPoint;

    /// <summary>The push floor stood on, if any.</summary>
    public Headhunt.Game.Grounds.EnvForceGroundKRV? StandingForceGround { get; private set; }

    public Vector3 Velocity =>
        charVelocity + envForce + (StandingForceGround?.Force(Transform.Position) ?? Vector3.Zero);

    public Vector3 GroundCastOffset => new(0f, controller.Radius + 0.01f, 0f);
    public float GroundCastRadius => controller.Radius - 0.01f;
    public float GroundCastDistance => configs.GroundCast.Distance;

    protected override void OnInit()
    {
        controller = Get<CharacterController>() ?? throw new InvalidOperationException($"{Name} has no character controller");
        isGrounded = true;
    }

    public void UpdateMoveVelocity(Vector3 velocity)
    {
        charVelocity.X = velocity.X;
        charVelocity.Z = velocity.Z;
        isMoving = moveMagnitude > 0.01f;
    }

    public void StopMove()
    {
        charVelocity.X = 0f;
        charVelocity.Z = 0f;
    }

    public void ResetVelocity() => charVelocity = Vector3.Zero;
    public void ResetFallVelocity() => charVelocity.Y = 0f;
    public void RemoveGravity() => charVelocity.Y = 0f;
    public void SetFallVelocity(float v) => charVelocity.Y = v;
    public void AddEnvForce(Vector3 v) => envForce += v;
    public void SetEnvForce(Vector3 v) => envForce = v;

    /// <summary>A jump while still rising adds to the rise; from rest or while falling it replaces the fall.</summary>
    public void Jump(float force)
    {
        IsJumping = true;
        charVelocity.Y = charVelocity.Y > 0f ? charVelocity.Y + force : force;
        UpdateCharacterMovement();
    }

    public void SetPosition(Vector3 position, Quaternion rotation)
    {
        OnExitPosition?.Invoke();
        minFallVelocity = 0f;
        charVelocity = Vector3.Zero;
        controller.Enabled = false;
        Transform.SetPositionAndRotation(position, rotation);
        Transform.LocalEulerAngles = new Vector3(0f, Transform.LocalEulerAngles.Y, 0f);
        controller.Enabled = true;
    }

    public void Deactive()
    {
        IsJumping = false;
        isGrounded = false;
        minFallVelocity = 0f;
        controller.Enabled = false;
        charVelocity.Y = -1f;
        OnExitPosition?.Invoke();
        StopMove();
    }

    public void Active() => controller.Enabled = true;

    /// <summary>A scripted move with the collider off, so that nothing stops it on the way.</summary>
    public void Move(Vector3 position, float speed, Action? finish)
    {
        controller.Enabled = false;
        Transform.MoveTo(position, speed).BySpeed().BoundTo(this).OnDone(() =>
        {
            controller.Enabled = true;
            finish?.Invoke();
        });
    }

    public void BackToRoot()
    {
        if (root != null && Transform.Parent != root) Transform.SetParent(root);
    }

    public void SetCrouch(bool crouch)
    {
        var height = crouch ? crouchHeight : normalHeight;
        controller.Height = height;
        controller.Center = new Vector3(0f, height * 0.5f, 0f);
    }

    public void SetRadius(float r) => controller.Radius = r;

    /// <summary>Whether a capsule of the character's size standing at <paramref name="point"/> would overlap anything on the layers.</summary>
    public bool CheckOverlapse(Vector3 point, int layer)
    {
        var r = controller.Radius;
        var bottom = point + new Vector3(0f, r + 0.1f, 0f);
        var top = point + new Vector3(0f, controller.Height - r - 0.1f, 0f);
        return PhysicsWorld.AnyInCapsule(bottom, top, r - 0.01f, layer, TriggerRule.Ignore);
    }

    public void EnterGround(CastHit hit)
    {
        StopMove();
        OnEnterGround?.Invoke(hit, minFallVelocity);
    }

    public void UpdateMovement()
    {
        var t = Math.Clamp(Time.DeltaTime * configs.EnvReduceSpeed, 0f, 1f);
        envForce += (Vector3.Zero - envForce) * t;
        if (IsClimbing || !controller.Enabled) return;
        UpdateCharacterMovement();
    }

    /// <summary>
    /// Gravity, then the move. The move uses the mean of the vertical velocity before and after this frame's
    /// gravity, which is exact for a steady pull: a jump rises as high at 20 frames a second as at 144.
    /// </summary>
    private void UpdateCharacterMovement()
    {
        var dt = Time.DeltaTime;
        var before = charVelocity.Y;
        if (!IsFlying && !IsClimbingLadder)
        {
            charVelocity.Y -= configs.Gravity * dt;
            charVelocity.Y = MathF.Max(charVelocity.Y, configs.MinFallVelocity);
        }
        var motion = Velocity * dt;
        motion.Y += (before - charVelocity.Y) * 0.5f * dt;
        controller.Move(motion);
    }

    public void Check()
    {
        if (!controller.Enabled) return;
        CheckLadder();
        CheckGround();
        CheckClimb();
        if (drawGizmos) DrawCasts();
    }

    /// <summary>Marks where the ground, ladder and ledge casts look, for tuning them.</summary>
    private void DrawCasts()
    {
        var ground = configs.GroundCast;
        Transform.DrawSphere(GroundCastRadius, ground.Direction, GroundCastOffset, GroundCastDistance, Color.Green);
        var ladder = configs.LadderCast;
        graphic.DrawRay(ladder.Direction, ladder.StartOffset, controller.Radius + ladder.Distance, Color.Blue);
        var climb = configs.ClimbConfig;
        if (ProbeStart() is { } start)
            GizmosExtension.DrawCapsule(start, start - new Vector3(0f, climb.RaycastDistance, 0f), climb.RaycastRadius, Color.Yellow);
    }

    /// <summary>Above and in front of the capsule along the way the graphic faces, ignoring its tilt; none when it faces straight up or down.</summary>
    private Vector3? ProbeStart()
    {
        var climb = configs.ClimbConfig;
        var forward = graphic.Forward;
        var flat = new Vector3(forward.X, 0f, forward.Z);
        if (flat.LengthSquared() < 1e-8f) return null;
        return Transform.Position + Vector3.Normalize(flat) * (climb.RaycastZ + controller.Radius) + new Vector3(0f, climb.RaycastHeight, 0f);
    }

    private void CheckLadder()
    {
        if (!configs.CanClimbLadder || DisableSpecialAction) return;
        if (IsFlying)
        {
            IsClimbingLadder = false;
            return;
        }
        var cast = configs.LadderCast;
        var result = graphic.RayCast(cast.Direction, cast.StartOffset, controller.Radius + cast.Distance, cast.Layer);
        IsClimbingLadder = result.IsHit;
        if (result.IsHit) charVelocity.Y = moveMagnitude * configs.ClimbLadderUpSpeed;
    }

    private void CheckGround()
    {
        if (IsFlying)
        {
            StandingGroundCollider = null;
            StandingForceGround = null;
            IsJumping = false;
            isGrounded = true;
            minFallVelocity = 0f;
            return;
        }
        var cast = configs.GroundCast;
        var result = Transform.SphereCast(cast.Direction, GroundCastOffset, GroundCastRadius, GroundCastDistance, cast.Layer, true);
        var hit = result.Hit;
        var grounded = result.IsHit && Velocity.Y < 0f;
        StandingGroundCollider = result.IsHit ? hit.Collider : null;
        StandingForceGround = grounded ? hit.Collider!.SceneObject.Get<Headhunt.Game.Grounds.EnvForceGroundKRV>() : null;
        if (grounded)
        {
            IsJumping = false;
            minFallVelocity = Velocity.Y;
            var position = Transform.Position;
            var middle = position + controller.Center;
            var apart = new Vector2(hit.Point.X - middle.X, hit.Point.Z - middle.Z);
            if (apart.Length() > configs.NoSlipDistance)
            {
                var away = position - hit.Point;
                envForce += new Vector3(away.X, 0f, away.Z) * Time.DeltaTime * configs.EdgeFallFactor;
            }
            if (position.Y - hit.Point.Y < 0.3f) charVelocity.Y = -1f;
            if (!isGrounded)
            {
                StopMove();
                OnEnterGround?.Invoke(hit, minFallVelocity);
            }
        }
        isGrounded = grounded;
    }

    private void CheckClimb()
    {
        if (!CanClimb || (isGrounded && configs.OnlyClimbWhileFalling) || DisableSpecialAction || IsFlying) return;
        var climb = configs.ClimbConfig;
        if (ProbeStart() is not { } start) return;
        var position = Transform.Position;
        var side = Vector3.Cross(graphic.Forward, Vector3.UnitY);
        side = side.LengthSquared() > 1e-12f ? Vector3.Normalize(side) : Vector3.Zero;

        if (!Probe(start + side * climb.HandDistance, climb, out var left, out var leftAngle)) return;
        if (!Probe(start - side * climb.HandDistance, climb, out var right, out var rightAngle)) return;
        if (leftAngle >= climb.AngleThreshold || rightAngle >= climb.AngleThreshold) return;

        var ledge = (left + right) * 0.5f;
        var towards = new Vector3(ledge.X - position.X, 0f, ledge.Z - position.Z);
        towards = towards.LengthSquared() > 1e-12f ? Vector3.Normalize(towards) : Vector3.Zero;
        climbingPoint = ledge + towards * climb.TargetOffset;
        if (CheckOverlapse(ledge, climb.Layer)) return;
        StartClimb();
    }

    private static bool Probe(Vector3 start, ClimbConfig climb, out Vector3 point, out float angle)
    {
        point = default;
        angle = 0f;
        if (!PhysicsWorld.CastSphere(start, climb.RaycastRadius, -Vector3.UnitY, out var hit, climb.RaycastDistance, climb.Layer,
                TriggerRule.Ignore))
            return false;
        point = hit.Point;
        angle = AngleFromUp(hit.Normal);
        return angle < climb.AngleThreshold;
    }

    private static float AngleFromUp(Vector3 normal)
    {
        var length = normal.Length();
        if (length < 1e-8f) return 0f;
        return MathF.Acos(Math.Clamp(normal.Y / length, -1f, 1f)) * (180f / MathF.PI);
    }

    private void StartClimb()
    {
        BackToRoot();
        IsClimbing = true;
        IsJumping = false;
        isGrounded = false;
        minFallVelocity = 0f;
        charVelocity = new Vector3(0f, -1f, 0f);

        var climb = configs.ClimbConfig;
        var position = Transform.Position;
        var apart = new Vector3(position.X - climbingPoint.X, 0f, position.Z - climbingPoint.Z);
        var distance = apart.Length();
        var reach = climb.BeginOffset.Z;
        var begin = position;
        if (reach < 0f || distance > reach)
        {
            var dir = distance > 1e-6f ? apart / distance : Vector3.Zero;
            begin = climbingPoint + dir * reach;
        }
        begin.Y = climbingPoint.Y - climb.BeginOffset.Y - graphic.LocalPosition.Y;
        Log.Info($"Climb distance {Vector3.Distance(begin, climbingPoint)}");
        OnStartClimb?.Invoke();

        Tweens.Sequence()
            .Then(Transform.MoveTo(begin, 0.1f).WithEase(Ease.Linear))
            .Then(Transform.MoveTo(climbingPoint, climb.TimeDo).WithEase(Ease.Linear))
            .BoundTo(this)
            .OnDone(() =>
            {
                IsClimbing = false;
                OnFinishClimb?.Invoke();
            });
    }
}
