using Headhunt.Engine;
using Headhunt.Engine.Navigation;
using Headhunt.Game.Player;

namespace Headhunt.Content.Worlds;

/// <summary>
/// Bakes the world's navigation mesh from its solid colliders once they all stand, before anyone walks.
/// It goes last in its scene, so that every collider before it is in place when it starts.
/// </summary>
public sealed class NavMeshBake : Component
{
    public int layerMask = WorldLayers.Mask(WorldLayers.Default, WorldLayers.Climbable, WorldLayers.Ladder, WorldLayers.Ground);
    public NavMeshSettings settings = new() { AgentRadius = 0.45f, AgentHeight = 1.8f, StepHeight = 0.4f, CellSize = 0.25f };

    protected override void OnInit() => Nav.Active = NavMeshBuilder.Bake(settings, new NavGeometry().AddStaticColliders(layerMask));
}
