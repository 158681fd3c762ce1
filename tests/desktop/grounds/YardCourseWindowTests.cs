using System.Numerics;
using Headhunt.Content;
using Headhunt.Content.Grounds;
using Headhunt.Engine;
using Headhunt.Engine.Input;
using Headhunt.Engine.Rendering;
using Headhunt.Game.Cameras;
using Headhunt.Game.Session;
using ZTExtension.GUI;

namespace Headhunt.Desktop.Tests.Grounds;

/// <summary>
/// The docks' hazard course in the real window, walked with the stick through each station as a player
/// would: the bridge's boards, grid and glass, a fall onto the mat, the gate pen, a bomber's chase and the
/// side-view lane under the sentry. The frames are kept for a look.
/// </summary>
public sealed class YardCourseWindowTests
{
    private static readonly string Shots = Directory.CreateTempSubdirectory("headhunt-yard-").FullName;

    private readonly YardWalk walk = new();

    [DisplayFact]
    public void The_course_s_stations_show_in_the_window_as_the_player_goes_through_them()
    {
        using var game = FirstStart.Open(patience: 400f);
        var window = new LiveWindow(Shots);
        Console.WriteLine($"Yard pictures in {Shots}");
        game.EachFrame = walk.Steer;

        game.Play(() =>
        {
            YardWalk.IntoTheYard(window);
            var yard = window.Read(() => HazardYard.Last!);

            window.OnGame(() => FirstStart.Place(HazardYard.Start + new Vector3(-4f, 0f, -1.5f), new Vector3(HazardYard.BridgeX, 0f, HazardYard.LandingAZ)));
            window.Shoot("bridge-from-the-start.png", after: 2.5f);

            // Over the boards, caught as the first one drops away behind him.
            window.OnGame(() => FirstStart.Place(new Vector3(HazardYard.BridgeX, HazardYard.DeckTop, HazardYard.StartDeckZ + 1.5f), new Vector3(HazardYard.BridgeX, 0f, 0f)));
            Thread.Sleep(1500);
            walk.Along(window, new Vector3(HazardYard.BridgeX, HazardYard.DeckTop, HazardYard.LandingAZ + 1.5f));
            LiveGame.WaitUntil(() => window.Read(() => !yard.CollapsingFloors[0].SceneObject.ActiveSelf), "a board to collapse", 60);
            window.Shoot("boards-collapsing.png", after: 0.1f);
            walk.Wait(window, 40);

            // Over the grid by its safe tiles, then out onto the glass; the pane he crosses first shatters.
            window.OnGame(() => FirstStart.Place(new Vector3(HazardYard.BridgeX - 1.8f, HazardYard.DeckTop, HazardYard.LandingAZ + 1.2f), new Vector3(HazardYard.BridgeX, 0f, 0f)));
            window.Shoot("grid-from-the-landing.png", after: 2f);
            walk.Along(window, [.. HazardYard.SafeCells.Select(c => HazardYard.Cell(c.Row, c.Column)), new Vector3(HazardYard.BridgeX, HazardYard.DeckTop, HazardYard.LandingBZ + 1.5f)]);
            walk.Wait(window, 40);
            window.OnGame(() => FirstStart.Place(new Vector3(HazardYard.BridgeX, HazardYard.DeckTop, HazardYard.LandingBZ + 1.2f), new Vector3(HazardYard.BridgeX, 0f, 0f)));
            window.Shoot("glass-from-the-landing.png", after: 2f);
            walk.Along(window, new Vector3(HazardYard.BridgeX, HazardYard.DeckTop, HazardYard.LandingCZ + 1.5f));
            LiveGame.WaitUntil(() => window.Read(() => yard.Glass[0].isBroken), "the glass to fade", 60);
            window.Shoot("glass-fading.png", after: 0.2f);
            walk.Wait(window, 40);

            // A step onto a violet tile of the grid: it vanishes and he lands on the mat by the stairs.
            var ghost = window.Read(() => yard.VanishingFloors[0].Transform.Position);
            window.OnGame(() => FirstStart.Place(ghost + new Vector3(0f, 0.2f, -2.6f), ghost));
            Thread.Sleep(1500);
            walk.Along(window, ghost);
            LiveGame.WaitUntil(() => window.Read(() => GameplayManagerKRV.Ins!.Player.Transform.Position.Y < 0.3f), "the fall to the mat", 60);
            window.Shoot("on-the-mat.png", after: 1.5f);

            // Near a bomber: it leaves its post after him, and goes off when its patience runs out.
            window.OnGame(() => FirstStart.Place(new Vector3(HazardYard.BridgeX, 0f, HazardYard.SquareFromZ + 0.5f), new Vector3(HazardYard.BridgeX, 0f, HazardYard.PenFromZ)));
            window.Shoot("bomber-square.png", after: 2f);
            walk.Along(window, new Vector3(60f, 0f, HazardYard.BomberPosts[0].Z));
            LiveGame.WaitUntil(() => window.Read(() => !yard.Bombers[0].Warning!.ActiveSelf), "the bomber to give chase", 60);
            window.Shoot("bomber-chasing.png", after: 1f);
            walk.Along(window, new Vector3(72f, 0f, HazardYard.SquareFromZ + 1f), new Vector3(47f, 0f, HazardYard.SquareFromZ + 1.5f), new Vector3(72f, 0f, HazardYard.SquareFromZ + 1f));
            LiveGame.WaitUntil(() => window.Read(() => !yard.Bombers[0].SceneObject.ActiveSelf), "the bomber to go off", 60);
            window.Shoot("bomber-gone-off.png", after: 0.15f);
            walk.Wait(window, 40);

            window.OnGame(() => FirstStart.Place(new Vector3(HazardYard.BridgeX, 0f, HazardYard.PenFromZ - 1f), new Vector3(HazardYard.BridgeX, 0f, HazardYard.PenToZ)));
            window.Shoot("gate-pen.png", after: 2f);
            walk.Along(window, HazardYard.PlateAt[0]);
            walk.Wait(window, 40);
            window.Shoot("first-gate-open.png", after: 1f);
            walk.Along(window, [.. HazardYard.PlateAt.Skip(1), new Vector3(HazardYard.BridgeX, 0f, HazardYard.PenToZ + 0.5f)]);
            walk.Wait(window, 40);

            // Into the lane, where the camera on the track takes over and the sentry fires.
            window.OnGame(() => FirstStart.Place(new Vector3(HazardYard.LaneFromX - 1.5f, 0f, HazardYard.LaneZ), new Vector3(HazardYard.LaneToX, 0f, HazardYard.LaneZ)));
            Thread.Sleep(1500);
            walk.Along(window, new Vector3(HazardYard.ShotLinesX[1] - 2.5f, 0f, HazardYard.LaneZ));
            walk.Wait(window, 40);
            window.Shoot("dolly-lane.png", after: 0.2f);
            Assert.True(window.Read(() => yard.DollyCamera.Enabled && VirtualCameraControllerKRV.Ins!.isDisabled), "the dolly camera is not live in the lane");
            walk.Along(window, new Vector3(HazardYard.ExitX, 0f, HazardYard.LaneZ), HazardYard.Finish);
            walk.Wait(window, 40);
            window.Shoot("finish.png", after: 1.5f);
            Assert.False(window.Read(() => yard.DollyCamera.Enabled));
        });

        foreach (var shot in window.Taken) VirtualScreen.AssertShows(shot);
    }
}
