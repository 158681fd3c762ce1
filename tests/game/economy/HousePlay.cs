using System.Numerics;
using API;
using API.Ads;
using Headhunt.Engine;
using Headhunt.Engine.Input;
using Headhunt.Game.Data;
using Headhunt.Game.Economy;
using Headhunt.Game.Session;
using Headhunt.Engine.Rendering;
using Headhunt.Game.Tests.Characters;
using Headhunt.Testing;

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

    public static HousePlay Start(int seed = 1)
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
    /// Steers with the move stick, as a thumb does, straight at the point until the player is that close or
    /// the time is up; true when he got there.
    /// </summary>
    public bool WalkTo(Vector3 target, float within = 0.5f, float maxSeconds = 12f)
    {
        var host = Game.Host;
        var frames = (int)(maxSeconds / TestHost.Frame);
        for (var i = 0; i < frames; i++)
        {
            var to = target - PlayerAt;
            to.Y = 0f;
            if (to.Length() <= within) break;
            // The stick is read in the camera's heading.
            var yaw = Camera.Main?.Transform.EulerAngles.Y ?? 0f;
            var local = Vector3.Transform(Vector3.Normalize(to), Euler.ToQuaternion(0f, -yaw, 0f));
            ScreenControls.Set("Move", Vector2.Normalize(new Vector2(local.X, local.Z)));
            host.Step();
        }
        ScreenControls.Release("Move");
        host.Step(2);
        var left = target - PlayerAt;
        left.Y = 0f;
        return left.Length() <= within + 0.3f;
    }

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

    /// <summary>Presses E, the key of the nearest world button shown.</summary>
    public void PressE()
    {
        Game.Host.PressKey(Key.E);
        Game.Host.Step(2);
    }

    public void Dispose()
    {
        ScreenControls.Release("Move");
        Game.Dispose();
    }
}
