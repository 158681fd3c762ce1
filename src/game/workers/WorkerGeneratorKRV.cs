using System.Collections;
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Game.Data;
using Headhunt.Game.Session;
using ZTExtension;

namespace Headhunt.Game.Workers;

/// <summary>
/// Runs the belt: keeps it full of workers for sale and picks each new one so that the offer follows the
/// player's progress: mostly workers near what he can afford or has bought, a sure affordable one after a run
/// of misses, and now and then one or two levels above his best.
/// </summary>
public sealed class WorkerGeneratorKRV : Singleton<WorkerGeneratorKRV>
{
    private const float FillInterval = 0.1f;

    public required Template<WorkerKRV> workerPrefab;
    public required Transform startPoint;
    public required Transform endPoint;

    /// <summary>Units a second along the belt.</summary>
    public float workerMoveSpeed = 3f;

    /// <summary>Seconds of game time between two workers.</summary>
    public float delaySpawnTime = 3f;

    public float beginnerDistancePower = 1.5f;
    public float noviceDistancePower = 2f;
    public float advanceDistancePower = 2.5f;
    public float expertDistancePower = 3f;

    /// <summary>After this many spawns in a row that were not the nearest affordable worker, the next one is.</summary>
    public int buyablePityCount = 4;

    /// <summary>After more than this many spawns in a row below the two levels over the best bought, one of those comes.</summary>
    public int higherWorkerPityCount = 5;

    public int beginnerLevel = 7;
    public int noviceLevel = 15;
    public int advancedLevel = 25;

    private FixedCooldownTimer? generateTimer;
    private bool isInitialized;
    private int cantBuyCount;
    private int higherFailCount;

    /// <summary>The workers on the belt, in the order they came on.</summary>
    public List<WorkerKRV> workers { get; private set; } = [];

    /// <summary>The belt workers that rival bots may buy.</summary>
    public List<WorkerKRV> botBuyableWorkers { get; private set; } = [];

    public bool IsRunning => isInitialized;

    protected override void OnFirstFrame()
    {
        workers = [];
        botBuyableWorkers = [];
        StartRoutine(IEInit());
    }

    protected override void OnFrame()
    {
        if (isInitialized && generateTimer!.Call()) SpawnWorker(startPoint.Position);
    }

    private static ListWorkerDataKRV Catalogue =>
        WorldLoaderKRV.Ins?.currentWorld?.Workers ?? throw new InvalidOperationException("The belt runs without a world.");

    private IEnumerator IEInit()
    {
        yield return Wait.Until(() => DataManagerKRV.Ins != null);
        yield return Wait.Until(() => DataManagerKRV.Ins!.IsLoaded);
        yield return Wait.Until(() => GameplayManagerKRV.Ins != null);
        yield return Wait.Until(() => GameplayManagerKRV.Ins!.RoomManager != null);

        var points = new List<Vector3> { startPoint.Position, endPoint.Position }.Split(workerMoveSpeed * delaySpawnTime);
        points.RemoveAt(points.Count - 1);
        foreach (var point in points)
        {
            SpawnWorker(point);
            yield return Wait.Seconds(FillInterval);
        }
        generateTimer = new FixedCooldownTimer(delaySpawnTime);
        generateTimer.ResetNextTime();
        isInitialized = true;
    }

    private void SpawnWorker(Vector3 position)
    {
        var worker = PoolObjects.Ins.Spawn(workerPrefab, Transform)
            ?? throw new InvalidOperationException($"The pool of '{workerPrefab.Name}' holds another kind of object.");
        worker.Move(position, endPoint.Position, workerMoveSpeed);
        var data = GetRandomData().GetRandomData();
        worker.SetData(data);
        worker.SetBuyState(false);
        worker.OnCollected = RemoveWorker;
        if (Catalogue.CanBotBuy(data)) botBuyableWorkers.Add(worker);
        workers.Add(worker);
    }

    private void RemoveWorker(WorkerKRV worker)
    {
        workers.Remove(worker);
        botBuyableWorkers.Remove(worker);
    }

    /// <summary>
    /// The belt worker of the same kind as <paramref name="data"/> nearest to <paramref name="target"/>, the
    /// first in belt order of equals; none when the belt has no such worker. Asked every frame, so it walks
    /// the belt in place.
    /// </summary>
    public WorkerKRV? Nearest(WorkerDataKRV data, Vector3 target)
    {
        WorkerKRV? best = null;
        var bestDistance = float.PositiveInfinity;
        for (var i = 0; i < workers.Count; i++)
        {
            var worker = workers[i];
            if (worker.Data.ID != data.ID) continue;
            var d = Vector3.Distance(worker.Transform.Position, target);
            if (best != null && d >= bestDistance) continue;
            best = worker;
            bestDistance = d;
        }
        return best;
    }

    /// <summary>The highest level above the first whose price is below <paramref name="big"/>; the first when none is.</summary>
    public int NearestIndex(BigNumber big)
    {
        var datas = Catalogue.Datas;
        for (var i = datas.Count - 1; i >= 1; i--)
            if (datas[i].Price < big) return i;
        return 0;
    }

    private int HighestBought() => Catalogue.GetHighestBought()?.Index ?? 0;

    private int GetNearestIndex(int h)
    {
        if (h < beginnerLevel)
        {
            var money = WorldLoaderKRV.Ins?.currentWorld?.Money ?? default;
            var house = GameplayManagerKRV.Ins?.PlayerHouse;
            return NearestIndex(house == null ? money : money + house.GetMoneyEarned());
        }
        if (h <= noviceLevel) return h;
        if (h <= advancedLevel) return h - 1;
        return h - 2;
    }

    /// <summary>The level of the next worker on the belt.</summary>
    public WorkerDataKRV GetRandomData()
    {
        var datas = Catalogue.Datas;
        var count = datas.Count;
        var h = HighestBought();
        var n = GetNearestIndex(h);

        if (cantBuyCount >= buyablePityCount)
        {
            cantBuyCount = 0;
            return datas[n];
        }
        if (higherFailCount > higherWorkerPityCount && h <= count - 3)
        {
            higherFailCount = 0;
            Log.Info("Spawn higher worker");
            return datas[h + (Rng.Value < 0.5f ? 1 : 2)];
        }

        var pick = new WeightRandomizer<WorkerDataKRV>();
        var power = DistancePower(n);
        for (var i = 0; i < count; i++) pick.AddItem(datas[i], Weight(i - n, power));
        var drawn = pick.GetRandomItem();
        cantBuyCount = drawn.ID == datas[n].ID ? 0 : cantBuyCount + 1;
        higherFailCount = drawn.Index >= h + 1 && drawn.Index <= h + 2 ? 0 : higherFailCount + 1;
        return drawn;
    }

    private float DistancePower(int n)
    {
        if (n <= beginnerLevel) return beginnerDistancePower;
        if (n <= noviceLevel) return noviceDistancePower;
        if (n <= advancedLevel) return advanceDistancePower;
        return expertDistancePower;
    }

    private static float Weight(int d, float power)
    {
        if (d <= 0) return 2f / (-d + 1);
        if (d <= 4) return 1f / (power * d);
        return 1f / d;
    }
}
