/*
 * Checks that a player who steps onto a moving platform is carried by it, stays put on its deck
 * and can walk off at the far end. Two sides work together: a callback on each game frame steps
 * through the legs of the ride, pressing and releasing the key itself, while the script in Play
 * prepares the scene, starts the first leg and waits for later ones. Frame-by-frame control is
 * needed because boarding and leaving depend on where the deck is at that moment. They share the
 * local variables, with the leg number as the signal between them. Measurements are gathered
 * during the ride and judged after play has ended.
 */
using System.Numerics;
using Headhunt.Content;
using Headhunt.Content.Screens.Adverts;
using Headhunt.Content.Worlds;
using Headhunt.Engine;
using Headhunt.Engine.Input;
using Headhunt.Engine.Rendering;
using Headhunt.Game.Grounds;
using Headhunt.Game.Session;
using ZTExtension.GUI;

namespace Headhunt.Desktop.Tests.Grounds;

/// <summary>
/// In the running plaza, in the real window: he walks onto the moving platform while it travels, rides it hands
/// off to the far landing, walks off there and stays where he stopped.
/// </summary>
public sealed class PlatformRideWindowTests
{
    private static readonly string Shots = Directory.CreateTempSubdirectory("headhunt-platform-ride-").FullName;

    /// <summary>
    /// The order matters: the script waits with &gt;= on these numbers, so a later leg must have a
    /// higher value.
    /// </summary>
    private enum Leg { Waiting, Boarding, Settling, Riding, Leaving, Standing, Done }

    [DisplayFact]
    public void Stepping_on_mid_travel_he_rides_to_the_far_landing_and_steps_off_there()
    {
        using var game = FirstStart.Open(patience: 180f);
        var window = new LiveWindow(Shots);

        // Holds a Leg as an int because Volatile.Read has no overload for enums; -1 means that the
        // ride has not been started.
        var leg = -1;
        Transform deck = null!;
        var key = Key.W;
        // Distances are along x, the way the platform travels: last is the deck's x on the frame
        // before, offset his place relative to the deck, and worst his largest slide from that
        // place.
        var (seenEnd, last, offset, worst, settle, rideFrames) = (false, 0f, 0f, 0f, 0, 0);
        // Here wander is the farthest he gets from stood, the spot where he came to rest.
        var (leftDeck, stood, standFrames, wander) = (false, Vector3.Zero, 0, 0f);
        var problems = new List<string>();
        game.EachFrame = () =>
        {
            // The callback already runs in the menus, where there is no deck or player, so it does
            // nothing until the script has set both values.
            if (leg < 0 || deck == null) return;
            var player = GameplayManagerKRV.Ins!.Player;
            var x = deck.Position.X;
            var feet = player.Transform.Position;
            switch ((Leg)leg)
            {
                case Leg.Waiting:
                    // Latches once the deck has been within 0.05 of the near landing. Boarding
                    // then starts only when it is over 0.1 away and still moving out, so he steps
                    // on in mid travel with the whole trip ahead, never on the way back.
                    seenEnd |= MathF.Abs(x - PlazaPlayground.PlatformFrom.X) < 0.05f;
                    if (seenEnd && x > last && x - PlazaPlayground.PlatformFrom.X > 0.1f)
                    {
                        // Whichever key walks him along +x under the play camera.
                        var yaw = Camera.Main!.Transform.EulerAngles.Y * MathF.PI / 180f;
                        // Flat directions from the yaw alone. At yaw 0 right is (1, 0, 0) and D
                        // wins; at yaw 90 degrees ahead is (1, 0, 0) and W wins.
                        var ahead = new Vector3(MathF.Sin(yaw), 0f, MathF.Cos(yaw));
                        var right = new Vector3(MathF.Cos(yaw), 0f, -MathF.Sin(yaw));
                        key = new[] { (Key.W, ahead), (Key.S, -ahead), (Key.D, right), (Key.A, -right) }.MaxBy(o => o.Item2.X).Item1;
                        InputFeed.KeyDown(key);
                        leg = (int)Leg.Boarding;
                    }
                    break;
                case Leg.Boarding:
                    // Being parented is not enough: he walks on until he is grounded and no more
                    // than 0.5 behind the deck's centre, so that he does not ride on its edge.
                    if (player.Transform.Parent == deck && player.IsGrounded && feet.X > x - 0.5f)
                    {
                        InputFeed.KeyUp(key);
                        leg = (int)Leg.Settling;
                    }
                    break;
                case Leg.Settling:
                    // The key's release reaches him within a couple of frames.
                    if (++settle < 4) break;
                    offset = feet.X - x;
                    leg = (int)Leg.Riding;
                    break;
                case Leg.Riding:
                    rideFrames++;
                    // With an offset of -0.4, feet 0.3 behind the deck's centre give a slide of
                    // 0.1. The deck's own travel cancels out.
                    worst = MathF.Max(worst, MathF.Abs(feet.X - x - offset));
                    // Faults are noted and not asserted here, so the ride goes on and the test
                    // reports them at the end.
                    if (player.Transform.Parent != deck) problems.Add($"off the deck's parenting at {feet}, deck {deck.Position}");
                    if (feet.Y < PlazaPlayground.PlatformTop - 0.1f) problems.Add($"fell off at {feet}, deck {deck.Position}");
                    if (MathF.Abs(x - PlazaPlayground.PlatformTo.X) < 0.05f)
                    {
                        // Uses the key picked at boarding, so it relies on the camera's yaw having
                        // held during the ride.
                        InputFeed.KeyDown(key);
                        leg = (int)Leg.Leaving;
                    }
                    break;
                case Leg.Leaving:
                    // Latched over the leg, as the change of parent may come on any frame of the
                    // walk. Off the deck he belongs under the gameplay manager again.
                    leftDeck |= player.Transform.Parent == GameplayManagerKRV.Ins!.Transform;
                    if (feet.X > PlazaPlayground.PlatformTo.X + 3f)
                    {
                        InputFeed.KeyUp(key);
                        leg = (int)Leg.Standing;
                    }
                    break;
                case Leg.Standing:
                    // The first frames after the release let him stop; frame 5 fixes the spot and
                    // every later one is measured against it.
                    if (++standFrames == 5) stood = feet;
                    else if (standFrames > 5) wander = MathF.Max(wander, Vector3.Distance(stood, feet));
                    break;
            }
            // Set after the switch, so that Waiting compares this frame's x with the one before.
            last = x;
        };
        game.Play(() =>
        {
            FirstStart.ToWorldCards(window);
            FirstStart.PickPlaza(window);
            LiveGame.WaitUntil(() => window.Read(() => GameplayManagerKRV.Ins?.Player is { IsActivated: true } && WorldLoaderKRV.Ins!.currentWorld!.ID == "plaza"),
                "the plaza to play", 60);
            Thread.Sleep(2000);
            window.OnGame(() =>
            {
                // Throws unless exactly one moving platform has this name. He is then put 2.2
                // short of the near landing, turned to face +x along the way of travel.
                deck = Scenes.Active!.FindAll<MoveObjectKRV>().Single(m => m.SceneObject.Name == "moving platform").Transform;
                GameplayManagerKRV.Ins!.Player.Mover.SetPosition(PlazaPlayground.PlatformFrom + new Vector3(-2.2f, 0f, 0f),
                    Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f));
            });
            Thread.Sleep(1500);
            // Started only after he has had time to settle, and set on the game's side so that a
            // whole frame sees it.
            window.OnGame(() => leg = (int)Leg.Waiting);
            // Compared with >= because the frames may pass through a leg between two looks, which
            // an equality would miss.
            LiveGame.WaitUntil(() => Volatile.Read(ref leg) >= (int)Leg.Riding, "him to board the platform", 40);
            window.Shoot("riding.png", after: 1.2f);
            LiveGame.WaitUntil(() => Volatile.Read(ref leg) >= (int)Leg.Standing, "him to walk off at the far landing", 40);
            // Standing is not left again, so the count keeps rising and gives some 25 frames of
            // drift to measure.
            LiveGame.WaitUntil(() => Volatile.Read(ref standFrames) > 30, "him to stand a while", 20);
            window.Shoot("stepped-off.png", after: 0.05f);
        });
        Console.WriteLine($"Ride pictures in {Shots}; rode {rideFrames} frames, slid {worst:0.000}, moved {wander:0.000} after stepping off");
        // The texts hold positions and so differ by frame; three are enough to show what went
        // wrong.
        Assert.Empty(problems.Distinct().Take(3));
        // Guards the next check, since worst starts at 0 and would pass with hardly any ride
        // measured.
        Assert.True(rideFrames > 20, $"the ride lasted only {rideFrames} frames");
        Assert.True(worst < 0.25f, $"he slid {worst:0.00} along the deck during the ride");
        Assert.True(leftDeck, "he was still the platform's child on the far landing");
        Assert.True(wander < 0.05f, $"he drifted {wander:0.000} after stepping off");
    }
}
