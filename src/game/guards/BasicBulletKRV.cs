using System.Collections;
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Tweening;
using ZTExtension;

namespace Headhunt.Game.Guards;

/// <summary>A shot that flies to its mark, lies there a moment and goes back to the pool. It touches nothing.</summary>
public class BasicBulletKRV : RecyclableObject
{
    /// <summary>Units a second.</summary>
    public float speed = 20f;

    /// <summary>Seconds it stays at its mark.</summary>
    public float timeRecyle = 0.5f;

    private Tween? flight;

    /// <summary>Spawns a bullet from the pool under <paramref name="parent"/> at <paramref name="from"/> and sends it to the target.</summary>
    public static BasicBulletKRV? Fire(Template<BasicBulletKRV> prefab, Transform? parent, Vector3 from, Vector3 target)
    {
        var bullet = PoolObjects.Ins.Spawn(prefab, parent);
        if (bullet == null) return null;
        bullet.Transform.Position = from;
        bullet.Move(target);
        return bullet;
    }

    public void Move(Vector3 target)
    {
        flight?.Kill();
        StopAllRoutines();
        var t = Transform;
        var way = target - t.Position;
        if (way.LengthSquared() > 1e-8f) t.Rotation = Rotations.LookRotation(way, Vector3.UnitY);
        flight = Tweens.To(() => t.Position, v => t.Position = v, target, speed).BySpeed().WithEase(Ease.Linear).BoundTo(this)
            .OnDone(() => StartRoutine(IERecycle()));
    }

    public override void OnRecycled()
    {
        base.OnRecycled();
        flight?.Kill();
        flight = null;
    }

    private IEnumerator IERecycle()
    {
        yield return Wait.Seconds(timeRecyle);
        Recycle();
    }
}
