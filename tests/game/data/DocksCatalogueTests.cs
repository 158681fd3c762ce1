/*
 * Compares the docks with the plaza, whose figures serve as the yardstick: each robot must match
 * the animal of the same level in rarity, and in price and income at a thousand times the amount.
 * The catalogue is built afresh in each test and nothing is shared between them. The remaining
 * tests check that the robots have skins and outlines of their own, and sample a few pixels of the
 * world's card.
 */
using Headhunt.Content.Art.Characters;
using Headhunt.Content.Data;
using Headhunt.Content.Workers;
using Headhunt.Game.Data;

namespace Headhunt.Game.Tests.Data;

public sealed class DocksCatalogueTests
{
    [Fact]
    public void Every_docks_level_is_the_plaza_s_a_thousand_times_over_with_its_gold_and_diamond_variants()
    {
        var worlds = WorldCatalogue.Build();
        var (plaza, docks) = (worlds.GetData("plaza")!, worlds.GetData("docks")!);
        Assert.Equal(30, docks.Workers.Datas.Count);
        // Thirty levels in three qualities give ninety workers, and no two may share an id.
        Assert.Equal(90, docks.AllWorkers.Datas.Select(w => w.ID).Distinct().Count());
        for (var i = 0; i < 30; i++)
        {
            var (robot, animal) = (docks.Workers.Datas[i], plaza.Workers.Datas[i]);
            Assert.Equal(($"docks_{i:00}", i, animal.Rarity, RobotLooks.Docks[i].Name), (robot.ID, robot.Index, robot.Rarity, robot.Name));
            Assert.Equal(1000, robot.Price.ToDouble() / animal.Price.ToDouble(), 6);
            Assert.Equal(1000, robot.Income.ToDouble() / animal.Income.ToDouble(), 6);
            Assert.Equal([robot.ID + "_gold", robot.ID + "_diamond"], robot.otherWorkers.Select(w => w.ID));
            // The variant linked from a level must be the very object found by id, not an equal
            // copy.
            Assert.All(robot.otherWorkers, v => Assert.Same(v, docks.AllWorkers.GetData(v.ID)));
            // Variants are rounded to three figures as well.
            Assert.InRange(robot.otherWorkers[0].Price.ToDouble() / robot.Price.ToDouble(), 1.99, 2.01);
            // Rounding to three figures shifts a value by up to half a percent, so the factor of
            // six is checked within a margin.
            Assert.InRange(robot.otherWorkers[1].Income.ToDouble() / robot.Income.ToDouble(), 5.95, 6.05);
        }
        Assert.Equal((25_000, 1_000), (docks.Workers.Datas[0].Price.ToDouble(), docks.Workers.Datas[0].Income.ToDouble()));
    }

    [Fact]
    public void Every_docks_worker_is_a_robot_model_of_its_own_and_neighbouring_levels_differ_in_outline()
    {
        var docks = WorldCatalogue.Build().GetData("docks")!;
        var skins = docks.AllWorkers.Datas.Select(w => w.Skin).ToList();
        Assert.All(skins, Assert.NotNull);
        Assert.Equal(90, skins.Distinct().Count());
        // Compared by id, because this catalogue is a separate build with objects of its own.
        var plazaSkins = WorldCatalogue.Build().GetData("plaza")!.AllWorkers.Datas.Select(w => w.Skin!.ID).ToHashSet();
        Assert.DoesNotContain(skins, s => plazaSkins.Contains(s!.ID));
        var looks = RobotLooks.Docks;
        Assert.Equal(30, looks.Count);
        Assert.All(looks, l => Assert.Equal(SpeciesKind.Robot, l.Species));
        // Body, head and hat are compared together, so a difference in one of them is enough.
        for (var i = 0; i + 1 < looks.Count; i++)
            Assert.NotEqual((looks[i].Body, looks[i].Head, looks[i].Hat), (looks[i + 1].Body, looks[i + 1].Head, looks[i + 1].Hat));
    }

    [Fact]
    public void The_docks_card_is_the_shot_of_the_quay_with_round_corners()
    {
        var texture = WorldCatalogue.Build().GetData("docks")!.Avatar!.Texture;
        Assert.Equal((448, 280), (texture.Width, texture.Height));
        // The corner pixel must be fully transparent for the card to look rounded, while the
        // centre at (224, 140) is opaque.
        Assert.Equal(0f, texture.GetPixel(0, 0).a);
        Assert.Equal(1f, texture.GetPixel(224, 140).a);
        // Dusk: the sky at the top is warm and bright, the quay at the bottom darker and cooler.
        var (sky, quay) = (texture.GetPixel(224, 270), texture.GetPixel(224, 20));
        Assert.True(sky.r > sky.b && quay.r + quay.g + quay.b < sky.r + sky.g + sky.b, $"sky {sky}, quay {quay}");
    }
}
