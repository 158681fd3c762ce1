using System.Numerics;
using Headhunt.Engine.Input;
using Headhunt.Engine.Rendering;

namespace Headhunt.Game.Tests.Workers;

/// <summary>Walks the player with the movement keys towards points of the world, steering by the camera as a player does.</summary>
internal sealed class PlayerWalk(TestGame game)
{
    private readonly List<Key> held = [];

    /// <summary>Walks until within <paramref name="reach"/> of the point (flat distance) or the time is up; true when there.</summary>
    public bool To(Func<Vector3> target, float reach, float maxSeconds = 15f)
    {
        var frames = (int)(maxSeconds * 60f);
        for (var i = 0; i < frames; i++)
        {
            var to = target() - game.Player.Transform.Position;
            to.Y = 0f;
            if (to.Length() <= reach)
            {
                Release();
                return true;
            }
            Steer(Vector3.Normalize(to));
            game.Host.Step();
        }
        Release();
        return false;
    }

    public bool To(Vector3 target, float reach, float maxSeconds = 15f) => To(() => target, reach, maxSeconds);

    public void Release()
    {
        foreach (var key in held) InputFeed.KeyUp(key);
        held.Clear();
    }

    private void Steer(Vector3 direction)
    {
        var camera = Camera.Main!.Transform;
        var forward = camera.Forward with { Y = 0f };
        forward = Vector3.Normalize(forward);
        var right = new Vector3(forward.Z, 0f, -forward.X);
        var along = Vector3.Dot(direction, forward);
        var side = Vector3.Dot(direction, right);
        Hold(Key.W, along > 0.38f);
        Hold(Key.S, along < -0.38f);
        Hold(Key.D, side > 0.38f);
        Hold(Key.A, side < -0.38f);
    }

    private void Hold(Key key, bool down)
    {
        var isHeld = held.Contains(key);
        if (down && !isHeld)
        {
            InputFeed.KeyDown(key);
            held.Add(key);
        }
        else if (!down && isHeld)
        {
            InputFeed.KeyUp(key);
            held.Remove(key);
        }
    }
}
