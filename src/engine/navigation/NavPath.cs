using System.Numerics;

namespace Headhunt.Engine.Navigation;

/// <summary>A path over the mesh as its corners, start and end included. Reuse one to calculate without allocating.</summary>
public sealed class NavPath
{
    internal readonly List<Vector3> corners = [];
    internal readonly List<int> corridor = [];

    public NavPathStatus Status { get; internal set; } = NavPathStatus.Invalid;

    public IReadOnlyList<Vector3> Corners => corners;

    /// <summary>The sum of the distances between consecutive corners.</summary>
    public float Length
    {
        get
        {
            var length = 0f;
            for (var i = 1; i < corners.Count; i++) length += Vector3.Distance(corners[i - 1], corners[i]);
            return length;
        }
    }

    public Vector3[] GetCorners() => [.. corners];

    internal void Clear()
    {
        corners.Clear();
        corridor.Clear();
        Status = NavPathStatus.Invalid;
    }
}
