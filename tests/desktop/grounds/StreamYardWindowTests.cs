/*
 * Leads the player through the strip's hazards one after another and takes pictures before, during
 * and after each takes effect. Every station starts by placing him afresh, so where the last one
 * threw him does not matter. Walks are queued on the shared YardWalk, whose Steer runs each frame
 * on the game's thread and drives the stick, while this script waits or shoots beside it. Hazards
 * with their own timing are awaited by their state before the picture.
 */
using System.Numerics;
using Headhunt.Content;
using Headhunt.Content.Grounds;
using Headhunt.Engine;
using Headhunt.Engine.Input;
using Headhunt.Engine.Rendering;
using Headhunt.Game.Cameras;
using Headhunt.Game.Screens;
using Headhunt.Game.Session;
using ZTExtension.GUI;

namespace Headhunt.Desktop.Tests.Grounds;

/// <summary>
/// The docks yard's east strip in the real window, walked with the stick: the stream and its stones, the vent,
/// the fan pad, the spring bomb on its trapdoor and the tarp's snare. The frames are kept for a look.
/// </summary>
public sealed class StreamYardWindowTests
{
    private static readonly string Shots = Directory.CreateTempSubdirectory("headhunt-strip-").FullName;

    private readonly YardWalk walk = new();

    [DisplayFact]
    public void The_strip_s_pieces_show_in_the_window_as_the_player_meets_them()
    {
        using var game = FirstStart.Open(patience: 400f);
        var window = new LiveWindow(Shots);
        Console.WriteLine($"Strip pictures in {Shots}");
        // Has to be set before the first walk: Along only queues points, and nothing moves him or
        // empties the queue unless Steer runs each frame.
        game.EachFrame = walk.Steer;

        game.Play(() =>
        {
            YardWalk.IntoTheYard(window);
            var strip = window.Read(() => StreamYard.Last!);
            var mid = StreamYard.MidX;

            window.OnGame(() => FirstStart.Place(new Vector3(mid - 3f, 0f, StreamYard.StreamSouthZ - 3.5f), new Vector3(mid + 2f, 0f, StreamYard.StreamNorthZ)));
            window.Shoot("stream-from-the-bank.png", after: 2.5f);
            // The vent's state when he arrives is not known, so the script waits for its trap
            // object to become active.
            LiveGame.WaitUntil(() => window.Read(() => strip.Vent.trapObject!.ActiveSelf), "the vent to spout", 60);
            window.Shoot("vent-spouting.png", after: 0.4f);

            // Off the stones into the water: it carries him down to the mouth.
            window.OnGame(() => FirstStart.Place(new Vector3(mid + 1.5f, 0f, StreamYard.StoneZ[1]), new Vector3(StreamYard.StreamFromX, 0f, StreamYard.StoneZ[1])));
            window.Shoot("in-the-stream.png", after: 1f);

            window.OnGame(() => FirstStart.Place(StreamYard.FanAt + new Vector3(-2.5f, 0f, -4f), StreamYard.FanAt));
            window.Shoot("fan-pad.png", after: 2f);
            // Along returns at once, so the next picture falls during the walk or what the fan
            // makes of it. He starts about 4.7 units away, and the point counts as reached within
            // 0.6 units, measured flat.
            walk.Along(window, StreamYard.FanAt);
            window.Shoot("blown-off-the-fan.png", after: 1.2f);
            // Gives the walk up to 5 seconds; past that the rest of the route is dropped, so the
            // stick does not pull him back to the fan from the next station.
            walk.Wait(window, 5);

            window.OnGame(() => FirstStart.Place(StreamYard.BombAt + new Vector3(-2f, 0f, -5f), StreamYard.BombAt));
            window.Shoot("spring-bomb.png", after: 2f);
            walk.Along(window, StreamYard.BombAt);
            window.Shoot("thrown-by-the-bomb.png", after: 1f);
            walk.Wait(window, 5);
            // Set 1.5 units above the bomb so that he comes down on it, without a walk that could
            // stray.
            window.OnGame(() => FirstStart.Place(StreamYard.BombAt + new Vector3(0f, 1.5f, 0f), StreamYard.BombAt + new Vector3(0f, 0f, 5f)));
            LiveGame.WaitUntil(() => window.Read(() => !strip.Bomb.SceneObject.ActiveSelf), "the bomb to burst", 60);
            window.Shoot("bomb-burst.png", after: 0.1f);

            window.OnGame(() => FirstStart.Place(StreamYard.SnareAt + new Vector3(-1.5f, 0f, -5f), StreamYard.SnareAt));
            window.Shoot("tarp.png", after: 2f);
            // The second point lies 2.5 units past the snare. With the first alone he could stop
            // up to 0.6 units short of its middle.
            walk.Along(window, StreamYard.SnareAt, StreamYard.SnareAt + new Vector3(0f, 0f, 2.5f));
            LiveGame.WaitUntil(() => window.Read(() => strip.Snare.effect!.ActiveSelf), "the snare to spring", 60);
            window.Shoot("snare-sprung.png", after: 0.3f);
            // A longer limit than at the other stations, as the walk's second point is still ahead
            // when the snare springs.
            walk.Wait(window, 20);
            window.OnGame(() => FirstStart.Place(StreamYard.SnareAt + new Vector3(-2f, 0f, -4.5f), StreamYard.SnareAt));
            window.Shoot("snare-after.png", after: 2f);

            // The whole strip from the bridge's last landing.
            window.OnGame(() => FirstStart.Place(new Vector3(HazardYard.BridgeX + 1f, HazardYard.DeckTop, HazardYard.LandingCZ + 1.5f), new Vector3(mid, 0f, -30f)));
            window.Shoot("strip-from-the-bridge.png", after: 2.5f);
        });

        // Goes by the window's own record of pictures, so a new Shoot above is checked without a
        // list to keep in step.
        foreach (var shot in window.Taken) VirtualScreen.AssertShows(shot);
    }
}
