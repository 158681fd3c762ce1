using System.Numerics;
using API.Ads;
using Headhunt.Engine;
using Headhunt.Engine.Audio;
using Headhunt.Game.Data;
using Headhunt.Game.Economy;
using Headhunt.Game.Player;
using Headhunt.Game.Session;
using Headhunt.Game.Tests;
using Headhunt.Testing;
using StealBot;
using ZTExtension;
using ZTExtension.Audio;

namespace Headhunt.Content.Tests.Effects;

/// <summary>
/// Sunny Plaza in play, listened to and watched frame by frame: every sound the audio manager starts, and
/// every puff that comes out of the pool, with where it is.
/// </summary>
internal sealed class PlazaWatch : IDisposable
{
    public readonly record struct Heard(string Clip, bool Placed, Vector3 At);

    public readonly record struct Seen(string Effect, Vector3 At);

    private readonly HashSet<(AudioItem, AudioClip)> playing = [];
    private readonly HashSet<RecyclableObject> shown = [];
    private readonly HashSet<string> effects;

    private PlazaWatch(IEnumerable<string> effects)
    {
        this.effects = [.. effects];
        // Listens from the very first frame, through start-up and every world load.
        Game = TestGame.Launch(seed: 3, () =>
        {
            var listener = new SceneObject("listener");
            listener.KeepAcrossLoads();
            listener.Add(new Listening { watch = this });
        });
    }

    public TestGame Game { get; private set; } = null!;
    public List<Heard> Sounds { get; } = [];
    public List<Seen> Puffs { get; } = [];

    /// <summary>The plaza in play, past the moments in which its houses fill and its rivals lock up, with nothing heard or seen yet.</summary>
    public static PlazaWatch Start(IEnumerable<string> effects)
    {
        var watch = Launch(effects);
        watch.Run(2f);
        watch.Clear();
        return watch;
    }

    /// <summary>The plaza just come into play, with all that was heard and seen since launch.</summary>
    public static PlazaWatch Launch(IEnumerable<string> effects)
    {
        var watch = new PlazaWatch(effects);
        watch.Game.Play("plaza");
        AdManager.Ins!.IsCheating = true;
        return watch;
    }

    public PlayerKRV Player => Game.Player;
    public WorkerHouseKRV Home => Game.PlayerHouse!;
    public WorldDataKRV World => Game.Loader.currentWorld!;
    public WorkerDataKRV Worker(int level) => World.Workers.Datas[level];

    /// <summary>A rival's house, with its owner.</summary>
    public WorkerHouseKRV RivalHouse => Game.Gameplay.RoomManager!.houses.First(h => h.type == HouseType.Bot && h.OwnerBot != null);

    public PlayerBot Rival => RivalHouse.OwnerBot!;

    public void Clear()
    {
        Sounds.Clear();
        Puffs.Clear();
    }

    public void Step(int frames = 1) => Game.Host.Step(frames);

    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / TestHost.Frame));

    public void StepUntil(Func<bool> done, float seconds, string what)
    {
        for (var i = 0; i < seconds / TestHost.Frame; i++)
        {
            if (done()) return;
            Step();
        }
        Assert.True(done(), $"gave up waiting for {what}");
    }

    /// <summary>Puts the player at the point and lets him fall onto whatever is under it.</summary>
    public void Put(Vector3 at)
    {
        Player.Mover.SetPosition(at, Player.Transform.Rotation);
        Step(3);
    }

    /// <summary>Holds the move stick towards a point of the world, as seen through the camera.</summary>
    public void Steer(Vector3 towards) => Thumb.Steer(towards - Player.Transform.Position);

    public void LetGo() => Thumb.LetGo();

    /// <summary>A rival put one step from the player.</summary>
    public PlayerBot RivalBeside()
    {
        var bot = Rival;
        bot.AgentController.SetPosition(Player.Transform.Position + new Vector3(1f, 0f, 0f));
        Step(2);
        return bot;
    }

    /// <summary>The player heard it as his own, or, given a place, heard it there.</summary>
    public void Hears(string clip, Vector3? at = null)
    {
        var heard = at is { } place
            ? Sounds.Any(s => s.Clip == clip && s.Placed && Vector3.Distance(s.At, place) < 3f)
            : Sounds.Any(s => s.Clip == clip && !s.Placed);
        Assert.True(heard, $"no {clip} {(at is { } p ? $"placed at {p}" : "heard as the player's own")}; heard: "
            + string.Join(", ", Sounds.Select(s => s.Placed ? $"{s.Clip} at {s.At}" : s.Clip)));
    }

    public void Sees(Template<RecyclableObject> effect, Vector3 near, float within = 2.5f) =>
        Assert.True(Puffs.Any(p => p.Effect == effect.Name && Vector3.Distance(p.At, near) < within),
            $"no {effect.Name} near {near}; seen: " + string.Join(", ", Puffs.Select(p => $"{p.Effect} at {p.At}")));

    public void Dispose()
    {
        LetGo();
        Game.Dispose();
    }

    private void Listen()
    {
        if (AudioManager.Ins == null || GameplayManagerKRV.Ins == null) return;
        var now = new HashSet<(AudioItem, AudioClip)>();
        foreach (var item in AudioManager.Ins!.SceneObject.GetAllInChildren<AudioItem>())
            if (item.IsPlaying && item.Source.Clip is { } clip && !item.Source.Loop)
            {
                now.Add((item, clip));
                if (!playing.Contains((item, clip))) Sounds.Add(new Heard(clip.Name, item.Source.SpatialBlend > 0f, item.Transform.Position));
            }
        playing.Clear();
        playing.UnionWith(now);

        // Puffs stand in the world, new ones at the top of the scene and used ones under the pool, or ride along
        // with the body they belong to.
        var holders = new List<SceneObject> { PoolObjects.Ins.SceneObject, GameplayManagerKRV.Ins.Player.SceneObject };
        holders.AddRange((GameplayManagerKRV.Ins.RoomManager?.houses ?? []).Select(h => h.OwnerBot).OfType<PlayerBot>().Select(b => b.SceneObject));
        var puffs = holders.SelectMany(h => h.GetAllInChildren<RecyclableObject>())
            .Concat(Scenes.Active!.Roots.Concat(Scenes.Persistent.Roots).Where(r => r.ActiveSelf).Select(r => r.Get<RecyclableObject>()).OfType<RecyclableObject>());
        var active = new HashSet<RecyclableObject>();
        foreach (var puff in puffs)
            if (effects.Contains(puff.PoolName) && active.Add(puff) && !shown.Contains(puff))
                Puffs.Add(new Seen(puff.PoolName, puff.Transform.Position));
        shown.Clear();
        shown.UnionWith(active);
    }

    private sealed class Listening : Component
    {
        public required PlazaWatch watch;

        protected override void OnLateFrame() => watch.Listen();
    }
}
