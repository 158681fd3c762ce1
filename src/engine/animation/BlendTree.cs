namespace Headhunt.Engine.Animation;

/// <summary>
/// Clips blended by one float parameter, such as idle, walk and run by speed. Between two thresholds the
/// two clips on either side mix linearly; outside them the nearest clip plays alone. The clips keep in step:
/// they share one normalized time, at a length weighted by their mix.
/// </summary>
public sealed class BlendTree(string parameter)
{
    private readonly List<(float Threshold, AnimationClip Clip)> children = [];

    public string Parameter { get; } = parameter;
    public int ParameterHash { get; } = Animator.Hash(parameter);
    public IReadOnlyList<(float Threshold, AnimationClip Clip)> Children => children;

    /// <summary>Adds a clip at a threshold; thresholds are kept in rising order.</summary>
    public BlendTree Add(float threshold, AnimationClip clip)
    {
        var i = children.FindIndex(c => c.Threshold > threshold);
        children.Insert(i < 0 ? children.Count : i, (threshold, clip));
        return this;
    }

    /// <summary>Writes the weight of each child for a parameter value into <paramref name="weights"/>.</summary>
    internal void Weigh(float value, Span<float> weights)
    {
        weights.Clear();
        var n = children.Count;
        if (value <= children[0].Threshold || n == 1) { weights[0] = 1f; return; }
        if (value >= children[n - 1].Threshold) { weights[n - 1] = 1f; return; }
        for (var i = 0; i < n - 1; i++)
        {
            var a = children[i].Threshold;
            var b = children[i + 1].Threshold;
            if (value > b) continue;
            var u = b > a ? (value - a) / (b - a) : 1f;
            weights[i] = 1f - u;
            weights[i + 1] = u;
            return;
        }
    }
}
