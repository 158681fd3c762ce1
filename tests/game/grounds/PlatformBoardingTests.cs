using System.Numerics;
using Headhunt.Content.Worlds;
using Headhunt.Engine;
using Headhunt.Game.Grounds;
using Headhunt.Game.Tests.Offers;

namespace Headhunt.Game.Tests.Grounds;

/// <summary>Boarding the plaza's platform while it moves, riding it to the far landing, and stepping off there.</summary>
public class PlatformBoardingTests
{
    [Theory]
    [InlineData(60f, false, 0.05f)]
    [InlineData(60f, true, 0.1f)]
    [InlineData(10f, false, 0.3f)]
    [InlineData(240f, true, 0.1f)]
    [InlineData(1000f, false, 0.1f)]
    [InlineData(-60f, false, 0.6f)]
    public void Stepping_on_mid_travel_he_rides_to_the_far_landing_and_steps_off_without_drift(float fps, bool fromFarEnd, float lead)
    {
        using var game = TestGame.Launch(seed: 4).Play("plaza");
        OfferPlay.HoldOff();
        var player = game.Player;
        // A negative rate runs uneven frames around that rate, as a window does.
        var jitter = fps < 0f;
        fps = MathF.Abs(fps);
        var rng = new Random(7);
        var mean = 1f / fps;
        Func<float> frameOf = () => jitter ? mean * (0.4f + 1.2f * (float)rng.NextDouble()) : mean;
        var deck = Scenes.Active!.FindAll<MoveObjectKRV>().Single(m => m.SceneObject.Name == "moving platform").Transform;
        var (near, far) = fromFarEnd ? (PlazaPlayground.PlatformTo.X, PlazaPlayground.PlatformFrom.X) : (PlazaPlayground.PlatformFrom.X, PlazaPlayground.PlatformTo.X);
        var sign = MathF.Sign(far - near);
        player.Mover.SetPosition(new Vector3(near - sign * 2.2f, PlazaPlayground.PlatformTop, PlazaPlayground.PlatformZ), Quaternion.Identity);

        // Wait for the deck to come to this landing and leave it again, `lead` metres on its way.
        var (seenEnd, last) = (false, deck.Position.X);
        for (var k = 0; k < 20 * fps; k++)
        {
            game.Host.Step(1, frameOf());
            var x = deck.Position.X;
            seenEnd |= MathF.Abs(x - near) < 0.05f;
            var leaving = (x - last) * sign > 0f;
            last = x;
            if (seenEnd && leaving && (x - near) * sign > lead) break;
        }
        Assert.True(seenEnd);

        // The camera looks along +x, so pushing the stick forward walks him towards the far landing.
        var boarded = false;
        for (var i = 0; i < 3 * fps && !boarded; i++)
        {
            player.OnChangeMovementInput(new Vector2(0f, sign));
            game.Host.Step(1, frameOf());
            boarded = player.Transform.Parent == deck && player.IsGrounded && (player.Transform.Position.X - deck.Position.X) * sign > -0.5f;
        }
        Assert.True(boarded, $"never boarded: at {player.Transform.Position}, deck {deck.Position}");

        // Hands off until the deck reaches the far landing: he must stay where he stood on it.
        var offset = player.Transform.Position.X - deck.Position.X;
        while (MathF.Abs(deck.Position.X - far) > 0.05f)
        {
            player.OnChangeMovementInput(Vector2.Zero);
            game.Host.Step(1, frameOf());
            Assert.Same(deck, player.Transform.Parent);
            Assert.InRange(player.Transform.Position.X - deck.Position.X, offset - 0.2f, offset + 0.2f);
            Assert.InRange(player.Transform.Position.Y, PlazaPlayground.PlatformTop - 0.1f, PlazaPlayground.PlatformTop + 0.2f);
        }

        // Off onto the far landing; once he lets go he stays put while the deck goes back.
        for (var i = 0; i < 0.8f * fps; i++)
        {
            player.OnChangeMovementInput(new Vector2(0f, sign));
            game.Host.Step(1, frameOf());
        }
        for (var i = 0; i < 0.3f * fps; i++) { player.OnChangeMovementInput(Vector2.Zero); game.Host.Step(1, frameOf()); }
        Assert.Same(game.Gameplay.Transform, player.Transform.Parent);
        var stood = player.Transform.Position;
        Assert.True((stood.X - far) * sign > 1.5f, $"not on the landing: {stood}");
        for (var i = 0; i < 1.5f * fps; i++) { player.OnChangeMovementInput(Vector2.Zero); game.Host.Step(1, frameOf()); }
        Assert.True(Vector3.Distance(stood, player.Transform.Position) < 0.05f, $"drifted from {stood} to {player.Transform.Position}");
    }
}
