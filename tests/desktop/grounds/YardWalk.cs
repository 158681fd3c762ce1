using System.Numerics;
using Headhunt.Content.Grounds;
using Headhunt.Engine;
using Headhunt.Engine.Input;
using Headhunt.Engine.Rendering;
using Headhunt.Game.Session;

namespace Headhunt.Desktop.Tests.Grounds;

/// <summary>
/// A thumb on the stick for the yard's window tests: it walks the player through a list of points, steering each
/// frame on the game's thread in the camera's heading.
/// </summary>
internal sealed class YardWalk
{
    private readonly Queue<Vector3> route = new();

    public void Along(LiveWindow window, params Vector3[] points) => window.OnGame(() =>
    {
        route.Clear();
        foreach (var p in points) route.Enqueue(p);
    });

    // A slow software renderer runs few frames a second, and a walk of quick steps may then stray; the pictures
    // are what counts here, so a walk that does not end in time is logged and given up.
    public void Wait(LiveWindow window, int seconds)
    {
        try
        {
            LiveGame.WaitUntil(() => window.Read(() => route.Count == 0), "the walk to end", seconds);
        }
        catch (TimeoutException)
        {
            Console.WriteLine(window.Read(() => $"A walk gave up at {GameplayManagerKRV.Ins!.Player.Transform.Position}, {route.Count} points short, at {Time.FrameCount} frames"));
            window.OnGame(route.Clear);
        }
    }

    /// <summary>From a first start into play in the docks, once the hazard yard is built and the view has settled.</summary>
    public static void IntoTheYard(LiveWindow window)
    {
        FirstStart.ToWorldCards(window);
        FirstStart.PickDocks(window);
        LiveGame.WaitUntil(() => window.Read(() => GameplayManagerKRV.Ins?.Player.IsActivated == true && HazardYard.Last != null), "play", seconds: 90);
        Thread.Sleep(3000);
    }

    /// <summary>On the game's thread, each frame: the stick towards the next point of the walk.</summary>
    public void Steer()
    {
        if (GameplayManagerKRV.Ins?.Player is not { } player) return;
        if (route.Count == 0)
        {
            if (ScreenControls.IsHeld("Move")) ScreenControls.Release("Move");
            return;
        }
        var to = route.Peek() - player.Transform.Position;
        // A point on the bridge is out of reach once he has fallen to the mat.
        if (to.Y > 1.5f)
        {
            route.Clear();
            return;
        }
        to.Y = 0f;
        if (to.Length() < 0.6f)
        {
            route.Dequeue();
            return;
        }
        var yaw = Camera.Main?.Transform.EulerAngles.Y ?? 0f;
        var local = Vector3.Transform(Vector3.Normalize(to), Euler.ToQuaternion(0f, -yaw, 0f));
        ScreenControls.Set("Move", Vector2.Normalize(new Vector2(local.X, local.Z)));
    }
}
