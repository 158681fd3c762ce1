using System.Numerics;
using Headhunt.Content.Characters;
using Headhunt.Content.Guards;
using Headhunt.Content.Player;
using Headhunt.Engine;
using Headhunt.Engine.Audio;
using Headhunt.Engine.Navigation;
using Headhunt.Engine.Physics;
using Headhunt.Game.Guards;
using Headhunt.Game.Player;
using Headhunt.Game.Session;
using Headhunt.Testing;
using ZTExtension.Audio;

namespace Headhunt.Game.Tests.Guards;

/// <summary>
/// A flat yard with a navigation mesh over it, a small raised island that no walker can reach, the real
/// player standing well away, a gameplay manager for replays, and an audio manager whose plays are counted.
/// The guards are the game's own, built from their templates.
/// </summary>
internal sealed class GuardWorld : IDisposable
{
    public const float Half = 30f;

    /// <summary>The island's top, 1.5 up, in the yard's far corner, cut off from the floor by a gap.</summary>
    public static readonly Vector3 Island = new(Half + 6f, 1.5f, 0f);

    /// <summary>Where the player waits, out of every guard's sight.</summary>
    public static readonly Vector3 Away = new(0f, 0f, -Half + 2f);

    /// <summary>A beat of a single point: the guard stands at the yard's middle, looking down +z.</summary>
    public static readonly (Vector3, float)[] Middle = [(Vector3.Zero, 0f)];

    /// <summary>A few steps in front of a guard at the middle, in plain sight.</summary>
    public static readonly Vector3 InSight = new(0f, 0f, 5f);

    public readonly TestHost Host = new TestHost().WithPreferences();
    public readonly Transform Root;
    public readonly PlayerKRV Player;
    public readonly GameplayManagerKRV Gameplay;
    public readonly SoundLog Sounds;

    public GuardWorld()
    {
        Root = new SceneObject("yard").Transform;
        var nav = new NavGeometry();
        Solid(new Vector3(0f, -0.5f, 0f), new Vector3(Half, 0.5f, Half), nav);
        Solid(Island - new Vector3(0f, 0.75f, 0f), new Vector3(3f, 0.75f, 3f), nav);
        Nav.Active = NavMeshBuilder.Bake(new NavMeshSettings(), nav);

        Player = PlayerTemplate.Build(Away);
        Player.IsActivated = true;
        Gameplay = new SceneObject("gameplay").Add(new GameplayManagerKRV { player = Player, configs = GameConfigs.Build() });
        Sounds = SoundLog.Start();
        Host.Step(10);
    }

    public static AudioClip Clip(string name) => new(name, new float[50], 1, 1000);

    /// <summary>An officer on a beat of points in the yard, each facing the given way; he starts on duty unless told.</summary>
    public PoliceBotKRV Police(IReadOnlyList<(Vector3 At, float Yaw)> beat, PlayerTriggerAreaKRV? attackArea = null, bool shooter = false,
        Action<PoliceBotKRV>? tune = null)
    {
        var bot = GuardTemplates.Police(Root, "officer", beat, attackArea, shooter);
        bot.voiceSound = Clip("voice");
        bot.attackSound = Clip("shove");
        tune?.Invoke(bot);
        return bot;
    }

    public BomberBotKRV Bomber(Vector3 post, Action<BomberBotKRV>? tune = null)
    {
        var bot = GuardTemplates.Bomber(Root, "bomber", post);
        bot.explosionSound = Clip("boom");
        tune?.Invoke(bot);
        return bot;
    }

    /// <summary>Puts the player down at the spot at once; the next frame's trigger check sees him there.</summary>
    public void Put(Vector3 feet) => Player.Mover.SetPosition(feet, Quaternion.Identity);

    public void Run(float seconds) => Host.Run(seconds);

    /// <summary>Steps until the condition holds; false when it did not within the time.</summary>
    public bool RunUntil(Func<bool> condition, float seconds)
    {
        for (var t = 0f; t < seconds; t += TestHost.Frame)
        {
            if (condition()) return true;
            Host.Step();
        }
        return condition();
    }

    public void Dispose() => Host.Dispose();

    private void Solid(Vector3 centre, Vector3 half, NavGeometry nav)
    {
        var o = new SceneObject("ground", Root) { Layer = WorldLayers.Ground };
        o.Transform.Position = centre;
        o.Add(new BoxCollider { Size = half * 2f });
        nav.AddBox(centre, half);
    }
}
