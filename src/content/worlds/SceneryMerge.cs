using Headhunt.Engine;
using Headhunt.Engine.Rendering;

namespace Headhunt.Content.Worlds;

/// <summary>
/// Merges the static scenery of each region of a world once the scene stands. The merge waits for the scene
/// to go live because pieces still being built are not yet found among their parent's children; it goes in
/// its own object after the world, so that everything it merges is live when it starts.
/// </summary>
public sealed class SceneryMerge : Component
{
    /// <summary>Each merges on its own, so that its batches are culled when it is out of view.</summary>
    public required List<Transform> regions;

    protected override void OnInit()
    {
        foreach (var region in regions) StaticScenery.Combine(region.SceneObject);
    }
}
