namespace Headhunt.Engine.Animation;

/// <summary>
/// A movement of a rig: curves for its bones, the events along the way, and whether it loops. Clips are
/// shared by every animator that plays them. <see cref="ClipBuilder"/> makes them from keys.
/// </summary>
public sealed class AnimationClip
{
    public AnimationClip(string name, float length, bool loop, IEnumerable<BoneTrack> tracks, IEnumerable<AnimationEvent>? events = null)
    {
        if (!(length > 0f)) throw new ArgumentOutOfRangeException(nameof(length), "A clip lasts longer than nothing.");
        Name = name;
        Length = length;
        Loop = loop;
        TrackArray = [.. tracks];
        var list = events?.ToList() ?? [];
        foreach (var e in list)
        {
            if (e.Time < 0f || e.Time > length) throw new ArgumentOutOfRangeException(nameof(events), $"Event '{e.Function}' of '{name}' lies outside the clip.");
            e.Clip = this;
        }
        EventArray = [.. list.OrderBy(e => e.Time)];
    }

    public string Name { get; }

    /// <summary>Seconds.</summary>
    public float Length { get; }
    public bool Loop { get; }
    public IReadOnlyList<BoneTrack> Tracks => TrackArray;

    /// <summary>In time order.</summary>
    public IReadOnlyList<AnimationEvent> Events => EventArray;

    internal BoneTrack[] TrackArray { get; }
    internal AnimationEvent[] EventArray { get; }

    public override string ToString() => Name;
}
