using Headhunt.Engine;

namespace Headhunt.Game.World;

/// <summary>A corner of the level that is shown only while the player is inside at least one of its zones.</summary>
public sealed class DynamicGroupKRV : Component
{
    public required SceneObject main;

    public List<DynamicZoneKRV> insideZones = [];

    public int ActiveZoneCount { get; set; }

    /// <summary>The zones the player is in now.</summary>
    private readonly List<DynamicZoneKRV> zones = [];

    public void OnPlayerEnterZone(DynamicZoneKRV zone)
    {
        if (!zones.Contains(zone)) zones.Add(zone);
        Toggle(zones.Count > 0);
    }

    public void OnPlayerExitZone(DynamicZoneKRV zone)
    {
        zones.Remove(zone);
        Toggle(zones.Count > 0);
    }

    public void Toggle(bool show)
    {
        if (main.ActiveSelf != show) main.SetActive(show);
    }
}
