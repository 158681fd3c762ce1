using System.Numerics;

namespace Headhunt.Engine.Animation;

/// <summary>
/// Lays out a clip key by key, in any order:
/// <code>
/// var wave = new ClipBuilder("Wave", length: 1f, loop: true)
///     .Rotate("Body/Arm.R", 0f, new Vector3(0, 0, 150))
///     .Rotate("Body/Arm.R", 0.5f, new Vector3(0, 0, 120))
///     .Rotate("Body/Arm.R", 1f, new Vector3(0, 0, 150))
///     .Event(0.5f, "Step")
///     .Build();
/// </code>
/// A key at a time that already has one replaces it. Without a length, the clip ends at its last key.
/// </summary>
public sealed class ClipBuilder(string name, float length = 0f, bool loop = false)
{
    private readonly Dictionary<string, Channels> bones = new(StringComparer.Ordinal);
    private readonly List<string> order = [];
    private readonly List<AnimationEvent> events = [];

    /// <summary>Turns the bone to Euler degrees (z, then x, then y) at the time.</summary>
    public ClipBuilder Rotate(string path, float time, Vector3 euler, KeyInterpolation interpolation = KeyInterpolation.Smooth) =>
        Rotate(path, time, Euler.ToQuaternion(euler), interpolation);

    public ClipBuilder Rotate(string path, float time, Quaternion rotation, KeyInterpolation interpolation = KeyInterpolation.Smooth)
    {
        Set(Bone(path).Rotation, time, rotation, interpolation);
        return this;
    }

    /// <summary>Puts the bone at a local position at the time.</summary>
    public ClipBuilder Move(string path, float time, Vector3 position, KeyInterpolation interpolation = KeyInterpolation.Smooth)
    {
        Set(Bone(path).Position, time, position, interpolation);
        return this;
    }

    public ClipBuilder Scale(string path, float time, Vector3 scale, KeyInterpolation interpolation = KeyInterpolation.Smooth)
    {
        Set(Bone(path).Scale, time, scale, interpolation);
        return this;
    }

    public ClipBuilder Scale(string path, float time, float uniform, KeyInterpolation interpolation = KeyInterpolation.Smooth) =>
        Scale(path, time, new Vector3(uniform), interpolation);

    /// <summary>Raises an event with a name and an optional text when the clip plays through the time.</summary>
    public ClipBuilder Event(float time, string function, string? text = null)
    {
        events.Add(new AnimationEvent(time, function, text));
        return this;
    }

    public AnimationClip Build()
    {
        var tracks = new List<BoneTrack>(order.Count);
        var end = 0f;
        foreach (var path in order)
        {
            var c = bones[path];
            end = MathF.Max(end, MathF.Max(Last(c.Position), MathF.Max(Last(c.Rotation), Last(c.Scale))));
            tracks.Add(new BoneTrack(path, Vector3(c.Position), Rotation(c.Rotation), Vector3(c.Scale)));
        }
        foreach (var e in events) end = MathF.Max(end, e.Time);
        return new AnimationClip(name, length > 0f ? length : end, loop, tracks, events);
    }

    private Channels Bone(string path)
    {
        if (!bones.TryGetValue(path, out var c))
        {
            bones[path] = c = new Channels();
            order.Add(path);
        }
        return c;
    }

    private static void Set<T>(SortedList<float, (T, KeyInterpolation)> keys, float time, T value, KeyInterpolation interpolation)
    {
        if (!float.IsFinite(time) || time < 0f) throw new ArgumentOutOfRangeException(nameof(time), "Keys lie at 0 or later.");
        keys[time] = (value, interpolation);
    }

    private static float Last<T>(SortedList<float, (T, KeyInterpolation)> keys) => keys.Count == 0 ? 0f : keys.Keys[^1];

    private static Vector3Curve? Vector3(SortedList<float, (Vector3 Value, KeyInterpolation Mode)> keys) =>
        keys.Count == 0 ? null : new Vector3Curve([.. keys.Keys], [.. keys.Values.Select(k => k.Value)], [.. keys.Values.Select(k => k.Mode)]);

    private static RotationCurve? Rotation(SortedList<float, (Quaternion Value, KeyInterpolation Mode)> keys) =>
        keys.Count == 0 ? null : new RotationCurve([.. keys.Keys], [.. keys.Values.Select(k => k.Value)], [.. keys.Values.Select(k => k.Mode)]);

    private sealed class Channels
    {
        public readonly SortedList<float, (Vector3, KeyInterpolation)> Position = [];
        public readonly SortedList<float, (Quaternion, KeyInterpolation)> Rotation = [];
        public readonly SortedList<float, (Vector3, KeyInterpolation)> Scale = [];
    }
}
