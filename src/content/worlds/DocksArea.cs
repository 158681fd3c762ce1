using System.Numerics;
using Headhunt.Engine;

namespace Headhunt.Content.Worlds;

/// <summary>
/// A marked piece of the docks kept for what lives there: flat, fenced ground that walkers find their way
/// onto, and a group that its floors and its guards hang under.
/// </summary>
public sealed record DocksArea(string Name, Area Ground, Transform Root)
{
    /// <summary>The middle of the ground.</summary>
    public Vector3 Middle => new((Ground.MinX + Ground.MaxX) * 0.5f, 0f, (Ground.MinZ + Ground.MaxZ) * 0.5f);
}
