using System.Numerics;

namespace ZTExtension;

public static class QuaternionExtension
{
    /// <summary>Normalised linear blend towards <paramref name="target"/>, with <paramref name="t"/> kept in [0, 1].</summary>
    public static Quaternion Lerp(this Quaternion quaternion, Quaternion target, float t) =>
        Quaternion.Lerp(quaternion, target, Math.Clamp(t, 0f, 1f));
}
