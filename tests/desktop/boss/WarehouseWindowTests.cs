using System.Numerics;
using Headhunt.Content.Art.Characters;
using Headhunt.Content.Boss;
using Headhunt.Content.Worlds;
using Headhunt.Desktop.Tests.Worlds;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;
using Headhunt.Engine.Storage;

namespace Headhunt.Desktop.Tests.Boss;

/// <summary>
/// The warehouse on the docks' apron in the real window: the boss before his shutter with the switches across
/// the floor, and then the boss down and the shutter rolled up.
/// </summary>
public sealed class WarehouseWindowTests
{
    private static readonly string Shots = Directory.CreateTempSubdirectory("headhunt-warehouse-").FullName;

    [DisplayFact]
    public void The_boss_stands_before_his_shutter_and_once_beaten_lies_before_it_rolled_up()
    {
        using var game = new LiveGame();
        WarehouseParts parts = null!;
        Camera camera = null!;
        SceneObject player = null!;
        // His beating is kept in a save of the test's own.
        var save = Directory.CreateTempSubdirectory("headhunt-warehouse-save-").FullName;
        MainThread.Post(() =>
        {
            Preferences.Open(save);
            var world = DocksWorld.Build();
            parts = Warehouse.Build(world.Warehouse.Root, world.Warehouse.Middle);
            player = CharacterRig.Build(CharacterLooks.LineUp[3]);
            camera = new SceneObject("camera") { Tag = Camera.MainTag }.Add(new Camera { FieldOfView = 60f });
        });
        var shots = new List<string>();
        game.Play(() =>
        {
            LiveGame.WaitUntil(() => camera != null && game.Frames > 10, "the docks to be built", 60);
            var floor = parts.Boss.Transform.Parent!.Position;
            WorldViews.Show(game, () => WorldViews.Stand(player, camera, floor + new Vector3(0f, 0f, -8f), 0f, 14f));
            shots.Add(Path.Combine(Shots, "before.png"));
            VirtualScreen.Capture(shots[^1]);

            WorldViews.Show(game, () =>
            {
                for (var i = 0; i < Warehouse.BossHP; i++) parts.Boss.TakeDamage();
            });
            var start = game.Frames;
            LiveGame.WaitUntil(() => game.Frames > start + 40, "the shutter to roll up", 60);
            WorldViews.Show(game, () => { });
            shots.Add(Path.Combine(Shots, "beaten.png"));
            VirtualScreen.Capture(shots[^1]);
        });

        Console.WriteLine($"Warehouse pictures in {Shots}");
        Assert.True(parts.Boss.IsDefeated);
        foreach (var shot in shots)
        {
            var (deviation, mean) = VirtualScreen.Statistics(shot);
            Assert.True(deviation > 0.06 && mean is > 0.12 and < 0.9, $"{shot} looks blank: deviation {deviation}, mean {mean}");
        }
    }
}
