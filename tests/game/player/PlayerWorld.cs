using System.Numerics;
using Headhunt.Content.Player;
using Headhunt.Engine;
using Headhunt.Engine.Input;
using Headhunt.Engine.Physics;
using Headhunt.Game.Player;
using Headhunt.Testing;

namespace Headhunt.Game.Tests.Player;

/// <summary>
/// A small world of boxes and the real player template in it, run at a chosen frame rate with a held stick.
/// </summary>
internal sealed class PlayerWorld : IDisposable
{
    public readonly TestHost Host = new();
    public readonly float Frame;
    public PlayerKRV Player = null!;

    public PlayerWorld(float fps = 60f)
    {
        Frame = 1f / fps;
    }

    public Vector3 Feet => Player.Transform.Position;

    /// <summary>A floor whose top is at y = 0.</summary>
    public PlayerWorld Floor(float size = 200f)
    {
        Box(new Vector3(0f, -0.5f, 0f), new Vector3(size, 1f, size), name: "floor");
        return this;
    }

    /// <summary>A box standing on the floor, from <paramref name="min"/> to <paramref name="max"/>.</summary>
    public BoxCollider Block(Vector3 min, Vector3 max, int layer = WorldLayers.Ground, string name = "block") =>
        Box((min + max) * 0.5f, max - min, layer: layer, name: name);

    public static BoxCollider Box(Vector3 centre, Vector3 size, Quaternion? turn = null, int layer = WorldLayers.Ground,
        bool trigger = false, string name = "box")
    {
        var o = new SceneObject(name) { Layer = layer };
        o.Transform.Position = centre;
        o.Transform.Rotation = turn ?? Quaternion.Identity;
        return o.Add(new BoxCollider { Size = size, IsTrigger = trigger });
    }

    public PlayerKRV Spawn(Vector3 feet, bool settle = true)
    {
        Player = PlayerTemplate.Build(feet);
        Player.IsActivated = true;
        if (settle) Run(Vector2.Zero, 0.3f);
        return Player;
    }

    /// <summary>Holds the stick for the given game time.</summary>
    public void Run(Vector2 stick, float seconds, Func<bool>? until = null)
    {
        var frames = (int)MathF.Ceiling(seconds / Frame - 1e-4f);
        for (var i = 0; i < frames; i++)
        {
            if (until != null && until()) return;
            Player.OnChangeMovementInput(stick);
            Host.Step(1, Frame);
        }
    }

    /// <summary>Presses Space for one frame while holding the stick.</summary>
    public void Jump(Vector2 stick)
    {
        InputFeed.KeyDown(Key.Space);
        Player.OnChangeMovementInput(stick);
        Host.Step(1, Frame);
        InputFeed.KeyUp(Key.Space);
    }

    public void Dispose() => Host.Dispose();
}
