using System.Numerics;

namespace Headhunt.Engine.Physics;

/// <summary>
/// Exact first hits of a ray, or of a ball swept along a ray, which is the same thing against the shape
/// grown by the ball's radius. Directions are unit length. A start already touching or inside the shape is
/// reported as such rather than as a hit.
/// </summary>
internal static class RoundCasts
{
    public enum Result { Miss, Hit, Inside }

    public static Result Sphere(Vector3 o, Vector3 d, Vector3 centre, float radius, float maxT, out float t)
    {
        t = 0f;
        var m = o - centre;
        var c = Vector3.Dot(m, m) - radius * radius;
        if (c <= 0f) return Result.Inside;
        var b = Vector3.Dot(m, d);
        if (b >= 0f) return Result.Miss;
        var disc = b * b - c;
        if (disc < 0f) return Result.Miss;
        t = -b - MathF.Sqrt(disc);
        return t <= maxT ? Result.Hit : Result.Miss;
    }

    /// <summary>The capsule round the segment from <paramref name="a"/> to <paramref name="b"/>.</summary>
    public static Result Capsule(Vector3 o, Vector3 d, Vector3 a, Vector3 b, float radius, float maxT, out float t)
    {
        t = 0f;
        if (DistanceSquaredToSegment(o, a, b) <= radius * radius) return Result.Inside;
        // Starting outside every part, the first hit of the whole is the first hit of any part: the side
        // of the cylinder between the ends, or either end ball.
        var best = float.PositiveInfinity;
        var ba = b - a;
        var oa = o - a;
        var baba = Vector3.Dot(ba, ba);
        var bard = Vector3.Dot(ba, d);
        var baoa = Vector3.Dot(ba, oa);
        var qa = baba - bard * bard;
        if (qa > 1e-9f * MathF.Max(baba, 1e-12f))
        {
            var qb = baba * Vector3.Dot(d, oa) - baoa * bard;
            var qc = baba * Vector3.Dot(oa, oa) - baoa * baoa - radius * radius * baba;
            var h = qb * qb - qa * qc;
            if (h >= 0f)
            {
                var side = (-qb - MathF.Sqrt(h)) / qa;
                var y = baoa + side * bard;
                if (side >= 0f && y >= 0f && y <= baba) best = side;
            }
        }
        if (Sphere(o, d, a, radius, maxT, out var ta) == Result.Hit) best = MathF.Min(best, ta);
        if (Sphere(o, d, b, radius, maxT, out var tb) == Result.Hit) best = MathF.Min(best, tb);
        if (!(best <= maxT)) return Result.Miss;
        t = best;
        return Result.Hit;
    }

    /// <summary>A box centred on the origin with half extents <paramref name="h"/>, grown by <paramref name="radius"/>.</summary>
    public static Result RoundedBox(Vector3 o, Vector3 d, Vector3 h, float radius, float maxT, out float t, out Vector3 normal)
    {
        t = 0f;
        normal = default;
        var outside = o - Vector3.Clamp(o, -h, h);
        if (outside.LengthSquared() <= radius * radius) return Result.Inside;

        // Enter the box grown by the radius on every face.
        var e = h + new Vector3(radius);
        var tmin = 0f;
        var tmax = maxT;
        var axis = -1;
        for (var i = 0; i < 3; i++)
        {
            var oi = o[i];
            var di = d[i];
            if (MathF.Abs(di) < 1e-12f)
            {
                if (oi < -e[i] || oi > e[i]) return Result.Miss;
                continue;
            }
            var inv = 1f / di;
            var t1 = (-e[i] - oi) * inv;
            var t2 = (e[i] - oi) * inv;
            if (t1 > t2) (t1, t2) = (t2, t1);
            if (t1 > tmin)
            {
                tmin = t1;
                axis = i;
            }
            tmax = MathF.Min(tmax, t2);
            if (tmin > tmax) return Result.Miss;
        }
        var p = o + d * tmin;
        if (radius <= 0f)
        {
            if (axis < 0) return Result.Inside;
            t = tmin;
            normal = Unit(axis, d[axis] < 0f ? 1f : -1f);
            return Result.Hit;
        }

        // Where the entry lies beyond the plain box on two or three axes, the surface there is rounded: an
        // edge capsule, or the three capsules that meet at a corner.
        var beyond = 0;
        Span<float> side = stackalloc float[3];
        for (var i = 0; i < 3; i++)
        {
            side[i] = p[i] > h[i] ? 1f : p[i] < -h[i] ? -1f : 0f;
            if (side[i] != 0f) beyond++;
        }
        float hit;
        if (beyond <= 1) hit = tmin;
        else
        {
            hit = float.PositiveInfinity;
            for (var k = 0; k < 3; k++)
            {
                if (beyond == 2 && side[k] != 0f) continue;
                var a = new Vector3(side[0] * h.X, side[1] * h.Y, side[2] * h.Z);
                var b = a;
                if (beyond == 2)
                {
                    a[k] = -h[k];
                    b[k] = h[k];
                }
                else b[k] = -a[k];
                if (Capsule(o, d, a, b, radius, maxT, out var tc) == Result.Hit) hit = MathF.Min(hit, tc);
            }
            if (!(hit <= maxT)) return Result.Miss;
        }
        t = hit;
        var at = o + d * hit;
        var away = at - Vector3.Clamp(at, -h, h);
        normal = away.LengthSquared() > 1e-12f ? Vector3.Normalize(away) : Unit(Math.Max(axis, 0), 1f);
        return Result.Hit;
    }

    public static Vector3 ClosestOnSegment(Vector3 p, Vector3 a, Vector3 b)
    {
        var ab = b - a;
        var len = Vector3.Dot(ab, ab);
        if (len < 1e-12f) return a;
        return a + ab * Math.Clamp(Vector3.Dot(p - a, ab) / len, 0f, 1f);
    }

    private static float DistanceSquaredToSegment(Vector3 p, Vector3 a, Vector3 b) => Vector3.DistanceSquared(p, ClosestOnSegment(p, a, b));

    private static Vector3 Unit(int axis, float sign) => axis switch
    {
        0 => new Vector3(sign, 0f, 0f),
        1 => new Vector3(0f, sign, 0f),
        _ => new Vector3(0f, 0f, sign),
    };
}
