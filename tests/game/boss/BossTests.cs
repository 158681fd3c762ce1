/*
 * Drives a boss directly, without the player's controls, and checks the exact sequence of events
 * he raises. Each test makes a Fight, which listens to the boss's static events and then builds
 * him with a door, a start trigger and three points. Defeat lives in the boss's data and the
 * stored preferences, so setting it before the build stands for a win in an earlier session.
 */
using System.Numerics;
using Headhunt.Content.Boss;
using Headhunt.Engine;
using Headhunt.Engine.Storage;
using Headhunt.Game.Boss;
using Headhunt.Game.Characters;
using Headhunt.Game.Tests.Guards;

namespace Headhunt.Game.Tests.Boss;

/// <summary>The boss's fight: his hit points and their events, his defeat, and a beaten boss on the next load.</summary>
public class BossTests
{
    private static readonly (Vector3, float)[] Post = [(Vector3.Zero, 0f)];
    private static readonly Vector3 InSight = new(0f, 0f, 5f);

    private sealed class Fight : IDisposable
    {
        /// <summary>
        /// DoorPanel and StartTrigger stay null until Boss() is called.
        /// </summary>
        public readonly GuardWorld World = new();
        public readonly List<string> Events = [];
        public readonly BossDataKRV Data = new() { ID = "crane" };
        public SceneObject DoorPanel = null!;
        public SceneObject StartTrigger = null!;

        public Fight()
        {
            // Subscribed before any boss is built, so the list also catches the full bar he
            // announces on loading: the first entry is "hp 3/3" in each test.
            BossKRV.OnStartAttack += n => Events.Add("start " + n);
            BossKRV.OnEndAttack += () => Events.Add("end");
            BossKRV.OnUpdateHP += (c, t) => Events.Add($"hp {c}/{t}");
        }

        public BossKRV Boss()
        {
            DoorPanel = new SceneObject("door panel", World.Root);
            // The panel is active while the door is shut and inactive once it opens, so the tests
            // read the door from DoorPanel.ActiveSelf.
            var toggler = DoorPanel.Add(new ActiveToggler { activeOnOpen = false });
            var door = new SceneObject("door", World.Root).Add(new TogglerGroup { toggles = [toggler] });
            StartTrigger = new SceneObject("start", World.Root);
            var boss = BossTemplates.Boss(World.Root, "boss", Post, Data, 3, "Crane King");
            boss.door = door;
            boss.startTrigger = StartTrigger;
            boss.TimeToCatch = 0.2f;
            // Lets him start up, which raises the first points event and applies a defeat already
            // in the data.
            World.Host.Step(2);
            return boss;
        }

        public void Dispose() => World.Dispose();
    }

    [Fact]
    public void Each_hit_takes_a_point_the_last_beats_him_for_good_and_a_beaten_boss_lies_still_with_the_player_in_sight()
    {
        using var fight = new Fight();
        var boss = fight.Boss();
        Assert.Equal(["hp 3/3"], fight.Events);
        Assert.True(fight.DoorPanel.ActiveSelf);

        boss.Active();
        boss.TakeDamage();
        boss.TakeDamage();
        Assert.False(fight.Data.IsDefeated);
        boss.TakeDamage();
        Assert.Equal(["hp 3/3", "start Crane King", "hp 2/3", "hp 1/3", "hp 0/3", "end"], fight.Events);
        // The defeat is stored under "boss_defeated_" followed by the data's ID, here "crane";
        // changing either loses sight of earlier wins.
        Assert.True(Preferences.Store.GetInt("boss_defeated_crane", 0) == 1);
        Assert.False(fight.StartTrigger.ActiveSelf);

        // Beaten: no more hits, no fight, no chase.
        boss.TakeDamage();
        boss.Active();
        var at = boss.Transform.Position;
        fight.World.Put(InSight);
        fight.World.Run(3f);
        // Still the six events listed above: the extra hit and the new start raised nothing.
        Assert.Equal(6, fight.Events.Count);
        Assert.False(boss.IsActive);
        Assert.True(Vector3.Distance(at, boss.Transform.Position) < 0.05f);
        Assert.Equal(AnimationState.Dead, boss.Model!.Animator.CurrentState);
    }

    [Fact]
    public void A_boss_beaten_before_the_load_starts_down_with_his_door_open_and_stays_so_after_a_replay()
    {
        using var fight = new Fight();
        // Must come before Boss(), since he reads it as he starts.
        fight.Data.IsDefeated = true;
        var boss = fight.Boss();
        Assert.False(fight.DoorPanel.ActiveSelf);
        Assert.False(fight.StartTrigger.ActiveSelf);

        fight.World.Put(InSight);
        boss.Active();
        fight.World.Gameplay.Replay();
        fight.World.Run(2f);
        // Loading gives the first entry and the replay the other two. Active() adds no "start", as
        // he is already beaten.
        Assert.Equal(["hp 3/3", "hp 3/3", "end"], fight.Events);
        Assert.False(boss.IsActive);
        Assert.Equal(AnimationState.Dead, boss.Model!.Animator.CurrentState);
        boss.TakeDamage();
        Assert.Equal(3, fight.Events.Count);
    }

    [Fact]
    public void A_replay_mid_fight_refills_his_points_and_ends_the_fight_without_beating_him()
    {
        using var fight = new Fight();
        var boss = fight.Boss();
        boss.Active();
        boss.TakeDamage();
        fight.World.Gameplay.Replay();
        Assert.Equal(3, boss.CurrentHP);
        // The replay refills first and then ends the fight. "end" is raised by a defeat and a
        // replay alike, so only IsDefeated, checked next, tells them apart.
        Assert.Equal(["hp 3/3", "start Crane King", "hp 2/3", "hp 3/3", "end"], fight.Events);
        Assert.False(fight.Data.IsDefeated);
        Assert.True(fight.DoorPanel.ActiveSelf);
    }
}
