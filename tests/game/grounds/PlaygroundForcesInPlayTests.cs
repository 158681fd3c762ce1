using System.Numerics;
using Headhunt.Content.Worlds;
using Headhunt.Game.Tests.Offers;
using Xunit;

namespace Headhunt.Game.Tests.Grounds;

/// <summary>
/// The playground's spring, slide and wind in the running game, with its camera and its HUD: each moves the
/// player the way its look promises, and none of them harms him. The moving platform has its own cases.
/// </summary>
public class PlaygroundForcesInPlayTests
{
    public static TheoryData<string> Forces => ["spring", "slide", "wind"];

    [Theory]
    [MemberData(nameof(Forces))]
    public void A_playground_force_moves_the_player_as_it_shows(string force)
    {
        using var game = TestGame.Launch().Play("plaza");
        OfferPlay.HoldOff();
        var player = game.Player;
        var start = force switch
        {
            "spring" => PlazaPlayground.SpringAt + new Vector3(0f, 1f, 0f),
            "slide" => PlazaPlayground.SlideFrom + new Vector3(0f, 0.1f, -1f),
            _ => PlazaPlayground.WindAt + new Vector3(0f, 0.1f, -3f),
        };
        game.Host.Run(0.8f);
        player.Mover.SetPosition(start, Quaternion.Identity);
        var highest = start.Y;
        var slid = false;
        for (var t = 0f; t < 3.5f; t += 1f / 60f)
        {
            game.Host.Step();
            highest = MathF.Max(highest, player.Transform.Position.Y);
            slid |= player.SlideZoneCount > 0;
        }

        var at = player.Transform.Position;
        switch (force)
        {
            case "spring":
                Assert.True(highest > PlazaPlayground.SpringDeckHeight + 0.5f, $"the spring threw him only to {highest}");
                break;
            case "slide":
                Assert.True(slid, "he was never held by the slide");
                Assert.True(at.Z < PlazaPlayground.SlideTo.Z + 1.5f, $"the slide left him at {at}");
                Assert.Equal(0, player.SlideZoneCount);
                break;
            default:
                Assert.True(at.Z > start.Z + 3f, $"the wind left him at {at}");
                break;
        }
        Assert.True(player.IsAlive && player.IsActivated && !player.IsKnockedOut);
    }
}
