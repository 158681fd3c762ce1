using Headhunt.Engine;
using Headhunt.Game.Economy;
using Headhunt.Game.Session;
using Headhunt.Game.World;
using ZTExtension;

namespace Headhunt.Game.Tutorials;

/// <summary>
/// Once per installation, points the way to the first watched producer that has earned enough to be worth
/// collecting, and stays on it until the player collects it.
/// </summary>
public sealed class CollectMoneyTutorial : Component
{
    public const string CompletedKey = "completed_collect_money_tutorial";

    /// <summary>A producer holding at least this much is pointed at.</summary>
    public BigNumber tutorialMoney;

    /// <summary>Watched in order; the first to earn enough is the one taught.</summary>
    public List<MoneyProducerKRV> producers = [];

    public required Template<TutorialLineKRV> linePrefab;

    public bool isShowing;
    public bool isCompleted;
    public TutorialLineKRV? currentLine;
    public MoneyProducerKRV? currentProducer;

    private readonly List<MoneyProducerKRV> watched = [];

    public static bool IsCompleted
    {
        get => PlayerPrefsExtension.GetBool(CompletedKey, false);
        set => PlayerPrefsExtension.SetBool(CompletedKey, value);
    }

    protected override void OnFirstFrame()
    {
        isCompleted = IsCompleted;
        if (isCompleted)
        {
            SceneObject.SetActive(false);
            return;
        }
        foreach (var producer in producers)
        {
            producer.OnCollected += Complete;
            watched.Add(producer);
        }
    }

    protected override void OnDestroy()
    {
        foreach (var producer in watched)
            if (!producer.IsDestroyed) producer.OnCollected -= Complete;
        watched.Clear();
        // A line taken from the pool may outlive the world's scene; with no ends it draws nothing.
        if (currentLine is { IsDestroyed: false }) currentLine.ClearTarget();
        currentLine = null;
    }

    protected override void OnFrame()
    {
        if (isShowing) return;
        foreach (var producer in producers)
        {
            if (producer.CurrentValue < tutorialMoney) continue;
            currentProducer = producer;
            isShowing = true;
            currentLine = PoolObjects.Ins.Spawn(linePrefab);
            currentLine?.SetTarget(GameplayManagerKRV.Ins?.Player.Transform, producer.Transform);
            return;
        }
    }

    private void Complete(MoneyProducerKRV producer)
    {
        if (isCompleted || !ReferenceEquals(producer, currentProducer)) return;
        IsCompleted = true;
        isCompleted = true;
        if (currentLine == null) return;
        currentLine.Recycle();
        currentLine = null;
        SceneObject.SetActive(false);
    }
}
