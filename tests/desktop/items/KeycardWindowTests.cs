/*
 * Drives a live game through the keycard's stages and photographs each one. The docks world,
 * player and camera are built in an action posted to the main thread, while the script given to
 * Play waits for that build and then alternates scene changes, made through WorldViews.Show, with
 * captures. Later stages depend on earlier ones: the card must be collected before it can ride on
 * the back or be held. The final parent of the card and the pixels of the pictures are checked
 * once Play has returned.
 */
using System.Numerics;
using Headhunt.Content.Items;
using Headhunt.Content.Player;
using Headhunt.Content.Worlds;
using Headhunt.Desktop.Tests.Worlds;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;
using Headhunt.Engine.Storage;
using Headhunt.Game.Carry;
using Headhunt.Game.Player;

namespace Headhunt.Desktop.Tests.Items;

/// <summary>
/// The keycard in the real window: waiting on its stand at the far end of the hazard yard, on the player's
/// back once he has walked into it, and in his hand as the boss fight takes it there. The frames are kept for a look.
/// </summary>
public sealed class KeycardWindowTests
{
    private static readonly string Shots = Directory.CreateTempSubdirectory("headhunt-keycard-").FullName;

    [DisplayFact]
    public void The_keycard_shows_on_its_stand_on_the_back_and_in_the_hand()
    {
        using var game = new LiveGame();
        ItemCreatorKRV stand = null!;
        PlayerKRV player = null!;
        Camera camera = null!;
        var save = Directory.CreateTempSubdirectory("headhunt-keycard-save-").FullName;
        MainThread.Post(() =>
        {
            // Preferences are opened on a new empty folder before the world is built, so the build
            // cannot pick up progress saved by another run.
            Preferences.Open(save);
            var world = DocksWorld.Build();
            stand = world.Root.SceneObject.GetAllInChildren<ItemCreatorKRV>().Single();
            // He starts 3.5 units short of the stand along Z, so the first pictures show the card
            // before it is taken.
            player = PlayerTemplate.Build(stand.Transform.Position + new Vector3(0f, 0f, -3.5f));
            // The camera is assigned last, so the script's wait for it also covers the stand and
            // the player.
            camera = new SceneObject("camera") { Tag = Camera.MainTag }.Add(new Camera { FieldOfView = 60f });
        });
        var shots = new List<string>();
        void Shot(string name)
        {
            // The path is listed before the capture, so the pixel check at the end covers each
            // picture taken through here.
            shots.Add(Path.Combine(Shots, name + ".png"));
            VirtualScreen.Capture(shots[^1]);
        }

        game.Play(() =>
        {
            LiveGame.WaitUntil(() => camera != null && game.Frames > 10, "the docks to be built", 60);
            var at = stand.Transform.Position;
            var start = player.Transform.Position;
            Look(game, camera, start, 0f, 9f, 20f);
            Shot("stand-play");
            Look(game, camera, at, 35f, 4f, 12f);
            Shot("stand-close");

            WorldViews.Show(game, () => Teleport(player, at));
            LiveGame.WaitUntil(() => stand.IsCollected, "the card to be taken", 10);
            Look(game, camera, at, 0f, 9f, 20f);
            Shot("back-play");
            Look(game, camera, at, 150f, 3.5f, 12f);
            Shot("back-close");

            // Running off, seen from close behind: the card keeps to his back as he bobs along.
            WorldViews.Show(game, () =>
            {
                player.IsActivated = true;
                player.OnChangeMovementInput(new Vector2(0.3f, -1f));
            });
            // The count is read after the movement input is set, so the twelve further frames all
            // come after he was told to run.
            var running = game.Frames;
            LiveGame.WaitUntil(() => game.Frames > running + 12, "him to get running", 10);
            WorldViews.Show(game, () =>
            {
                var look = Euler.ToQuaternion(new Vector3(12f, 330f, 0));
                camera.Transform.Position = player.Transform.Position + new Vector3(0, 1.3f, 0) - Vector3.Transform(Vector3.UnitZ, look) * 3f;
                camera.Transform.Rotation = look;
            });
            Shot("back-running");
            WorldViews.Show(game, () =>
            {
                // Stopping him and putting him back on the stand's spot matters because the hand
                // pictures are framed around that fixed point, not around the player.
                player.OnChangeMovementInput(Vector2.Zero);
                player.IsActivated = false;
                Teleport(player, at);
            });

            WorldViews.Show(game, () => player.Storage!.HoldIfContain(Keycards.Data));
            Look(game, camera, at, 0f, 9f, 20f);
            Shot("hand-play");
            Look(game, camera, at, 215f, 3.5f, 10f);
            Shot("hand-close");
        });

        Console.WriteLine($"Keycard pictures in {Shots}");
        // Holding the card has to reparent the very item the stand created to the model's hand
        // slot; an equal-looking copy would fail here.
        Assert.Same(player.Graphic.Model!.HandSlot, stand.createdItem!.Transform.Parent);
        foreach (var shot in shots) VirtualScreen.AssertShows(shot, deviation: 0.06, darkest: 0.08, brightest: 0.9);
    }

    // The camera at a distance from the head of someone standing at the point, looking along the yaw.
    private static void Look(LiveGame game, Camera camera, Vector3 at, float yaw, float distance, float pitch) =>
        WorldViews.Show(game, () =>
        {
            // The camera starts 1.3 above the point and backs off along its own view direction.
            // With pitch and yaw 0 and a distance of 9 it ends at the point plus (0, 1.3, -9); a
            // positive pitch raises it and tilts it down.
            var look = Euler.ToQuaternion(new Vector3(pitch, yaw, 0));
            camera.Transform.Position = at + new Vector3(0, 1.3f, 0) - Vector3.Transform(Vector3.UnitZ, look) * distance;
            camera.Transform.Rotation = look;
        });

    private static void Teleport(PlayerKRV player, Vector3 at)
    {
        // SetPosition takes a transform, so a throwaway object carries the point and is destroyed
        // once the player has been moved.
        var point = new SceneObject("teleport").Transform;
        point.Position = at;
        player.SetPosition(point);
        point.SceneObject.Destroy();
    }
}
