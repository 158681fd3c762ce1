using System.Numerics;
using Headhunt.Engine;
using Headhunt.Game.Player;

namespace Headhunt.Content.Worlds;

/// <summary>
/// What closes a world: solid ground under all of it, so that there is no gap to fall through for ever, and
/// an unseen wall along the fence and a ceiling over it, so that nobody leaves it by any means.
/// </summary>
public static class WorldBounds
{
    public const float CeilingHeight = 40f;

    public static void Build(Transform parent, Area area)
    {
        var bounds = Scenery.Group(parent, "world bounds");
        var minX = area.MinX;
        var maxX = area.MaxX;
        var mid = new Vector3((minX + maxX) * 0.5f, 0, (area.MinZ + area.MaxZ) * 0.5f);
        var width = maxX - minX;
        var depth = area.MaxZ - area.MinZ;
        // The ground reaches a little past the fence so that the edge of the walkable floor is the wall.
        Scenery.Solid(bounds, "ground", new Vector3(width + 2f, 2f, depth + 2f), mid + new Vector3(0, -1f, 0));
        const float thick = 4f;
        var h = CeilingHeight + 4f;
        Scenery.Solid(bounds, "wall -x", new Vector3(thick, h, depth + 2 * thick), new Vector3(minX - thick * 0.5f + 0.4f, h * 0.5f - 2f, mid.Z), WorldLayers.Bounds);
        Scenery.Solid(bounds, "wall +x", new Vector3(thick, h, depth + 2 * thick), new Vector3(maxX + thick * 0.5f - 0.4f, h * 0.5f - 2f, mid.Z), WorldLayers.Bounds);
        Scenery.Solid(bounds, "wall -z", new Vector3(width + 2 * thick, h, thick), new Vector3(mid.X, h * 0.5f - 2f, area.MinZ - thick * 0.5f + 0.4f), WorldLayers.Bounds);
        Scenery.Solid(bounds, "wall +z", new Vector3(width + 2 * thick, h, thick), new Vector3(mid.X, h * 0.5f - 2f, area.MaxZ + thick * 0.5f - 0.4f), WorldLayers.Bounds);
        Scenery.Solid(bounds, "ceiling", new Vector3(width + 2 * thick, thick, depth + 2 * thick), mid + new Vector3(0, CeilingHeight + thick * 0.5f, 0), WorldLayers.Bounds);
        // A second floor far below catches anything that ever slips past the first.
        Scenery.Solid(bounds, "catch floor", new Vector3(width + 200f, 2f, depth + 200f), mid + new Vector3(0, -30f, 0), WorldLayers.Bounds);
    }
}
