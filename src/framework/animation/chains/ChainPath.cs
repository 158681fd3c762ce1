using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;

/// <summary>Draws a chain's poses as a development marker: a line between consecutive positions and a sphere at each.</summary>
internal static class ChainPath
{
    public static readonly Color Line = Color.Yellow;

    public static void Draw(IReadOnlyList<TweenTransformConfigs> configs, Transform? placedBy, float radius)
    {
        Vector3 Place(int i) =>
            placedBy == null ? configs[i].TransformConfigs.Position : placedBy.TransformPoint(configs[i].TransformConfigs.Position);
        for (var i = 0; i < configs.Count; i++)
        {
            if (i > 0) DebugLines.AddSegment(Place(i - 1), Place(i), Line);
            DebugLines.AddSphere(Place(i), radius, Line);
        }
    }
}
