using System.Numerics;

namespace Headhunt.Engine.Tweening;

/// <summary>
/// A position that jolts about where it started and comes back there at the end. It runs through
/// <c>vibrato</c> jolts a second, each roughly opposite the last (turned by up to <c>randomness</c>
/// degrees), growing weaker to the end when it fades out. The jolts are drawn from the game's random
/// source when it starts, and replayed by each loop.
/// </summary>
internal sealed class ShakeTween(
    Func<Vector3> getter, Action<Vector3> setter, float duration, Vector3 strength, int vibrato, float randomness, bool fadeOut)
    : ValueTween<Vector3>(Vector3Math.Instance, getter, setter, Vector3.Zero, duration)
{
    private Vector3[] offsets = [];

    internal override bool HasDistance => false;

    private protected override void Prepare()
    {
        end = start;
        change = Vector3.Zero;
        var jolts = Math.Max(2, (int)MathF.Round(Math.Max(1, vibrato) * duration));
        offsets = new Vector3[jolts + 1];
        var direction = Rng.OnUnitSphere;
        for (var i = 1; i < jolts; i++)
        {
            var axis = Vector3.Cross(direction, Rng.OnUnitSphere);
            if (axis.LengthSquared() < 1e-6f) axis = Vector3.Cross(direction, MathF.Abs(direction.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY);
            var turn = Rng.Range(-randomness, randomness) * MathF.PI / 180f;
            direction = Vector3.Transform(-direction, Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), turn));
            var fade = fadeOut ? 1f - (float)i / jolts : 1f;
            offsets[i] = direction * strength * fade;
        }
    }

    private protected override Vector3 ValueAt(float eased, int cycle)
    {
        var s = Math.Clamp(eased, 0f, 1f) * (offsets.Length - 1);
        var i = Math.Min((int)s, offsets.Length - 2);
        return start + Vector3.Lerp(offsets[i], offsets[i + 1], s - i);
    }
}
