using System.Collections;
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Audio;
using Headhunt.Engine.Tweening;
using ZTExtension;
using ZTExtension.Audio;

namespace Headhunt.Game.Pickups;

/// <summary>
/// Flies a small thing about: a straight hop to a point, or a homing flight that first throws it up in an
/// arc and then chases a moving target at growing speed until it is caught. Coins fly to the player with it,
/// and the backpack pulls what it collects.
/// </summary>
public sealed class JumpObjectKRV : Component
{
    /// <summary>Closer than this to the target, a homing flight has arrived.</summary>
    public const float ArriveDistance = 0.5f;

    public AudioClip? collectSound;

    /// <summary>Units a second at the start of a homing flight.</summary>
    public float startSpeed = 4f;
    public float maxSpeed = 30f;

    /// <summary>Units a second, every second.</summary>
    public float acceleration = 30f;

    /// <summary>The upward speed the arc starts with.</summary>
    public float jumpForce = 8f;
    public float gravity = 20f;

    /// <summary>Spawned where the flight arrives, when set.</summary>
    public Template<RecyclableObject>? recycleEffect;

    private Tween? hop;
    private Tween? pause;
    private Routine? flight;
    private bool jumping;
    private float force;
    private float speed;

    /// <summary>Glides straight to the point in the given seconds, then waits the delay in real time before the finish.</summary>
    public void MoveTo(Vector3 point, float time, float delay, Action? finish)
    {
        StopHop();
        hop = Transform.MoveTo(point, time).WithEase(Ease.Linear).BoundTo(Transform).OnDone(() =>
        {
            hop = null;
            pause = Tweens.After(delay, () =>
            {
                pause = null;
                finish?.Invoke();
            }).BoundTo(Transform);
        });
    }

    /// <summary>
    /// Flies to the target, following it as it moves, and runs the finish once there. A new flight replaces
    /// one still under way, whose finish then never runs.
    /// </summary>
    public void BeCollect(Transform target, Action? finish)
    {
        StopRoutine(flight);
        flight = StartRoutine(IEBeCollect(target, finish));
    }

    // A hop or a flight belongs to the thing while it is out: put away, it must not go on moving it.
    protected override void OnDisable() => StopHop();

    private void StopHop()
    {
        hop?.Kill();
        pause?.Kill();
        hop = pause = null;
    }

    private IEnumerator IEBeCollect(Transform target, Action? finish)
    {
        jumping = true;
        force = jumpForce;
        speed = startSpeed;
        while (Vector3.Distance(Transform.Position, target.Position) > ArriveDistance)
        {
            var dt = Time.DeltaTime;
            var position = Transform.Position;
            var goal = target.Position;
            var next = MoveTowards(position, goal, speed * dt);
            if (jumping)
            {
                var height = position.Y + force * dt;
                // Over the top of the arc and sunk below the target, it stops rising and falling and homes in.
                if (force < 0f && height < goal.Y) jumping = false;
                else next.Y = height;
            }
            force -= gravity * dt;
            speed = MathF.Min(speed + acceleration * dt, maxSpeed);
            Transform.Position = next;
            yield return null;
        }
        flight = null;
        AudioManager.Ins?.PlaySFX(collectSound);
        if (recycleEffect != null) PoolObjects.Ins.Spawn(recycleEffect, Transform.Position);
        finish?.Invoke();
    }

    private static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        var way = to - from;
        var length = way.Length();
        return length <= step || length == 0f ? to : from + way / length * step;
    }
}
