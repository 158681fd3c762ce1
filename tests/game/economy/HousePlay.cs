using System.Numerics;
using API;
using API.Ads;
using Headhunt.Content.Screens.Tutorials;
using Headhunt.Engine;
using Headhunt.Engine.Input;
using Headhunt.Game.Data;
using Headhunt.Game.Economy;
using Headhunt.Game.Screens.Tutorials;
using Headhunt.Game.Session;
using Headhunt.Game.Workers;
using Headhunt.Game.Tests.Characters;
using Headhunt.Testing;
using ZTExtension;

namespace Headhunt.Game.Tests.Economy;

/// <summary>
/// Sunny Plaza in play for the houses' tests: the player's house, a rival's house made as the world's set-up
/// makes them, the world's workers, the analytics sent, and a thumb on the move stick.
/// </summary>
internal sealed class HousePlay : IDisposable
{
    private HousePlay(TestGame game, RecordingAnalytics analytics)
    {
        Game = game;
        Analytics = analytics;
    }

    public TestGame Game { get; }

    /// <summary>Per slot of the player's house when it was set up: the worker's ID and the slot's money.</summary>
    public List<(string? Worker, double Money)> AtSetUp { get; private set; } = [];
    public RecordingAnalytics Analytics { get; }

    /// <summary>
    /// Sunny Plaza in play. A player who has <paramref name="learntSpin"/> was shown the spin lesson on an earlier
    /// day, so catching a thief does not stop the game with a hand on the spin button.
    /// </summary>
    public static HousePlay Start(int seed = 1, bool learntSpin = true)
    {
        var analytics = new RecordingAnalytics();
        HousePlay? play = null;
        var game = TestGame.Launch(seed, () =>
        {
            Providers.Analytics = analytics;
            // What the player's house holds the moment it is set up, before anything has earned.
            GameplayManagerKRV.OnInitMap += _ => play!.AtSetUp = GameplayManagerKRV.Ins!.PlayerHouse!.slots
                .Select(s => (s.worker?.Data.ID, s.moneyProducer.CurrentValue.ToDouble())).ToList();
        });
        play = new HousePlay(game, analytics);
        if (learntSpin) PlayerPrefsExtension.SetBool(ButtonTutorialKRV.KeyPrefix + SpinTutorial.Id, true);
        game.Play("plaza");
        play.Ready();
        return play;
    }

    /// <summary>Closes and reopens the game; with another seed, as a new launch would have, the world may well go another way.</summary>
    public HousePlay Relaunch(int? seed = null)
    {
        Game.Relaunch();
        if (seed is { } s) Rng.Seed(s);
        Game.Play("plaza");
        Ready();
        return this;
    }

    private void Ready()
    {
        // Adverts answer as watched at once, and no offer pops up over the houses.
        AdManager.Ins!.IsCheating = true;
        Offers.OfferPlay.HoldOff();
        Game.Host.Step();
    }

    public WorkerHouseKRV Home => Game.PlayerHouse ?? throw new InvalidOperationException("No house is the player's.");

    public IReadOnlyList<WorkerHouseKRV> Houses => Game.Gameplay.RoomManager!.houses;

    public WorldDataKRV World => Game.Loader.currentWorld!;

    public WorkerDataKRV Worker(int level) => World.Workers.Datas[level];

    public double Money => World.Money.ToDouble();

    /// <summary>An empty house made a rival's, filled with the cheapest workers, as the world's set-up does.</summary>
    public WorkerHouseKRV Rival(int index = 0)
    {
        var house = Houses.Where(h => h.type == HouseType.Empty).ElementAt(index);
        house.StartRoutine(house.IEInitBotHouse(null, [Worker(0), Worker(1)]));
        Game.Host.Step(10);
        return house;
    }

    public bool Logged(string name, params (string Name, string Value)[] parameters) =>
        Analytics.Events.Any(e => e.Name == name
            && parameters.All(p => e.Parameters.Any(a => a.Name == p.Name && Equals(a.Value, p.Value))));

    public Vector3 PlayerAt => Game.Player.Transform.Position;

    /// <summary>
    /// How long each frame of his play lasts: a sixtieth of a second unless a test plays at a slower rate.
    /// </summary>
    public float Frame { get; set; } = TestHost.Frame;

    /// <summary>Runs the game on for the given time, frame by frame at the play's rate.</summary>
    public void Wait(float seconds) => Game.Host.Run(seconds, Frame);

    /// <summary>
    /// Steers with the move stick, as a thumb does, straight at the point until the player is that close or
    /// the time is up; true when he got there.
    /// </summary>
    public bool WalkTo(Vector3 target, float within = 0.5f, float maxSeconds = 12f) => WalkTo(() => target, within, maxSeconds);

    /// <summary>The same after a point that moves, such as someone running off.</summary>
    public bool WalkTo(Func<Vector3> target, float within = 0.5f, float maxSeconds = 12f) =>
        Thumb.WalkTo(Game.Host, Game.Player.Transform, target, within, maxSeconds, frame: Frame);

    /// <summary>
    /// Walks into the house to the point, through the doors: out of the house he is in, if any, across the
    /// square to the house's door, and in. False when a step could not be made.
    /// </summary>
    public bool WalkInto(WorkerHouseKRV house, Vector3 target, float within = 0.5f)
    {
        var current = Houses.FirstOrDefault(Inside);
        if (current != null && current != house && !WalkOut(current)) return false;
        if (!Inside(house) && !(WalkToDoor(house) && WalkTo(house.Transform.TransformPoint(InsideDoor))))
            return false;
        return WalkTo(target, within);
    }

    /// <summary>
    /// To the house's doormat from the square, along the lane beside the belt, clear of what stands between the
    /// houses.
    /// </summary>
    public bool WalkToDoor(WorkerHouseKRV house)
    {
        var door = house.Transform.TransformPoint(OutsideDoor);
        var here = PlayerAt;
        return WalkTo(new Vector3(MathF.Sign(here.X) * Lane, 0f, here.Z))
            && WalkTo(new Vector3(MathF.Sign(door.X) * Lane, 0f, door.Z))
            && WalkTo(door);
    }

    // Between the doormats and the belt.
    private const float Lane = 7f;

    /// <summary>Out through the door, to the doormat.</summary>
    public bool WalkOut(WorkerHouseKRV house) =>
        WalkTo(house.Transform.TransformPoint(InsideDoor)) && WalkTo(house.Transform.TransformPoint(OutsideDoor));

    public static readonly Vector3 InsideDoor = new(0f, 0f, -7.5f);
    public static readonly Vector3 OutsideDoor = new(0f, 0f, -13f);

    public bool Inside(WorkerHouseKRV house)
    {
        var local = house.Transform.InverseTransformPoint(PlayerAt);
        return MathF.Abs(local.X) < 8f && local.Z > -10f && local.Z < 10f;
    }

    /// <summary>The belt's workers whose buy button shows to the player now and whom he can pay for.</summary>
    public IEnumerable<WorkerKRV> Affordable() =>
        (WorkerGeneratorKRV.Ins?.workers ?? []).Where(w => w.buyButton.IsShown && w.Data.Price.ToDouble() <= Money);

    /// <summary>
    /// From beside the belt across from his door, buys what rides by that he can pay for, while his house has
    /// room, for at most the given time; how many he bought.
    /// </summary>
    public int BuyAtBelt(float seconds, int most = int.MaxValue)
    {
        var door = Home.Transform.TransformPoint(OutsideDoor);
        if (!Inside(Home) || WalkOut(Home)) WalkTo(new Vector3(MathF.Sign(door.X) * BeltSide, 0f, door.Z));
        var bought = 0;
        var frames = (int)(seconds / Frame);
        for (var i = 0; i < frames && bought < most && Home.HasEmptySlot(); i++)
        {
            var before = Home.EmptyCount();
            if (Affordable().Any())
            {
                PressE();
                bought += before - Home.EmptyCount();
            }
            else Game.Host.Step(1, Frame);
        }
        return bought;
    }

    // Where the belt's buy buttons reach a player standing beside it.
    private const float BeltSide = 1.9f;

    /// <summary>
    /// Home, onto the pad of every slot that holds money, leaving any whose money would take what he has earned
    /// here to <paramref name="below"/> or more; what he collected.
    /// </summary>
    public double CollectAll(double below = double.PositiveInfinity)
    {
        var before = World.TotalMoneyEarned.ToDouble();
        foreach (var slot in Home.slots)
        {
            var money = slot.moneyProducer.CurrentValue.ToDouble();
            if (money < 1 || World.TotalMoneyEarned.ToDouble() + money >= below) continue;
            WalkInto(Home, slot.moneyProducer.triggerArea.Transform.Position, 0.3f);
        }
        return World.TotalMoneyEarned.ToDouble() - before;
    }

    /// <summary>
    /// Plays the idle loop, buying at the belt and collecting at home by turns, until he has earned that much
    /// here, collecting nothing that would take him to <paramref name="below"/>; false when the time ran out first.
    /// </summary>
    public bool EarnUpTo(double earned, double below = double.PositiveInfinity, float maxSeconds = 900f)
    {
        var until = Time.GameTime + maxSeconds;
        while (World.TotalMoneyEarned.ToDouble() < earned)
        {
            if (Time.GameTime > until) return false;
            BuyAtBelt(20f);
            CollectAll(below);
        }
        return true;
    }

    /// <summary>Presses E, the key of the nearest world button shown.</summary>
    public void PressE() => Press(Key.E);

    /// <summary>Presses Q, the spin attack.</summary>
    public void Spin() => Press(Key.Q);

    private void Press(Key key)
    {
        InputFeed.KeyDown(key);
        InputFeed.KeyUp(key);
        Game.Host.Step(3, Frame);
    }

    public void Dispose()
    {
        ScreenControls.Release("Move");
        Game.Dispose();
    }
}
