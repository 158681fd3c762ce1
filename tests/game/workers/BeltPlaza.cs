using Headhunt.Content.Houses;
using Headhunt.Content.Worlds;
using Headhunt.Engine;
using Headhunt.Game.Economy;

namespace Headhunt.Game.Tests.Workers;

/// <summary>Sunny Plaza as the game builds it, its houses fitted with slots where the world does not yet fit them itself.</summary>
internal static class BeltPlaza
{
    /// <summary>The plaza that the scene last built.</summary>
    public static PlazaWorld? World { get; private set; }

    public static TestGame Play(int seed = 1) => TestGame.Launch(seed, Fixtures).Play(PlazaWorld.Scene);

    private static void Fixtures() => Scenes.Register(PlazaWorld.Scene, () =>
    {
        var plaza = World = PlazaWorld.Build();
        foreach (var shell in plaza.Houses)
            if (shell.Root.SceneObject.GetAllInChildren<WorkerSlotKRV>(includeInactive: true).Count == 0) HouseFittings.Fit(shell);
    });
}
