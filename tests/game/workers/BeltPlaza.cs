using Headhunt.Content.Houses;
using Headhunt.Content.Workers;
using Headhunt.Content.Worlds;
using Headhunt.Engine;
using Headhunt.Game.Data;
using Headhunt.Game.Economy;
using Headhunt.Game.Session;
using Headhunt.Game.Workers;
using ZTExtension.UI;

namespace Headhunt.Game.Tests.Workers;

/// <summary>
/// Sunny Plaza with its belt running, its houses fitted with slots, the workers dressed and the world buttons'
/// screen layer up, for a game whose own content does not yet put each of these in place.
/// </summary>
internal static class BeltPlaza
{
    /// <summary>The plaza that the scene last built.</summary>
    public static PlazaWorld? World { get; private set; }

    public static TestGame Play(int seed = 1) => TestGame.Launch(seed, Fixtures).Play(PlazaWorld.Scene);

    private static void Fixtures()
    {
        if (Resources.Load<ListWorldDataKRV>(DataManagerKRV.WorldsPath) is { } worlds)
            foreach (var world in worlds.Datas) WorkerSkins.Dress(world.Workers);
        Scenes.Register(PlazaWorld.Scene, () =>
        {
            var plaza = World = PlazaWorld.Build();
            foreach (var shell in plaza.Houses)
                if (shell.Root.SceneObject.GetAllInChildren<WorkerSlotKRV>(includeInactive: true).Count == 0) HouseFittings.Fit(shell);
            if (plaza.Root.SceneObject.GetAllInChildren<WorkerGeneratorKRV>(includeInactive: true).Count == 0)
                WorkerContent.Generator(plaza.Root, plaza.Belt.Start, plaza.Belt.End);
            if (TransformFollowerManager.Ins == null) WorldButtons.FollowerLayer(new SceneObject("world buttons"));
        });
    }
}
