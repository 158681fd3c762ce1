using Headhunt.Engine;
using Headhunt.Game.Session;
using Headhunt.Testing;

namespace Headhunt.Content.Tests.Worlds;

/// <summary>
/// A world's scene loaded as the game meets it, over preferences of its own, so that what the world has kept
/// before (a coin taken, a door opened, a boss beaten) is read as in play.
/// </summary>
public abstract class WorldSceneTests<TWorld> : IDisposable where TWorld : class
{
    protected readonly TestHost host = new TestHost().WithPreferences();
    protected readonly TWorld world;

    protected WorldSceneTests(Action register, string scene, Func<TWorld?> built)
    {
        register();
        Scenes.Load(scene);
        host.Step();
        world = built()!;
    }

    /// <summary>The scene's one world manager, which the houses and the belt answer to.</summary>
    protected static WorldManagerKRV Manager => Scenes.Active!.Roots.Select(r => r.Get<WorldManagerKRV>()).Single(m => m != null)!;

    public void Dispose() => host.Dispose();
}
