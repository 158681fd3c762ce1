using Headhunt.Engine;
using Headhunt.Engine.Audio;
using Headhunt.Engine.Rendering;
using Headhunt.Game.Player;
using Headhunt.Game.Session;
using ZTExtension;
using ZTExtension.Audio;

namespace Headhunt.Game.Economy;

/// <summary>
/// The money a seated worker earns in its slot: it grows once a second of game time while the producer is on,
/// shows over the slot, and goes into the world's money when the player steps onto the slot's pad.
/// </summary>
public sealed class MoneyProducerKRV : Component
{
    // Less than this is not worth a collection: the pad stays quiet.
    private static readonly BigNumber CollectThreshold = new(0.5);

    /// <summary>Income per tick, the seated worker's.</summary>
    public BigNumber generateValue;

    /// <summary>Shown only while the producer is on.</summary>
    public required WorldText moneyText;

    /// <summary>The pad the player steps onto to collect.</summary>
    public required PlayerTriggerAreaKRV triggerArea;

    public ParticleSystem? collectParticle;
    public AudioClip? collectSound;

    public FixedCooldownTimer? timer;

    private BigNumber currentValue;

    public Action<BigNumber>? OnUpdateMoney;
    public Action<MoneyProducerKRV>? OnCollected;

    /// <summary>Only the player's own slots can be collected.</summary>
    public bool IsCollectable { get; set; }

    public bool IsActivated { get; private set; }

    /// <summary>Uncollected money; every change is announced, so the slot's saver keeps it.</summary>
    public BigNumber CurrentValue
    {
        get => currentValue;
        set
        {
            SetValue(value);
            OnUpdateMoney?.Invoke(value);
        }
    }

    protected override void OnFirstFrame()
    {
        triggerArea.OnPlayerEnterEvent += OnPlayerEnter;
        timer = new FixedCooldownTimer(1f);
    }

    protected override void OnDestroy() => triggerArea.OnPlayerEnterEvent -= OnPlayerEnter;

    protected override void OnFrame()
    {
        if (!IsActivated || timer == null || !timer.Call()) return;
        var multiplier = GameplayManagerKRV.Ins?.IncomeMultiplier ?? 0f;
        CurrentValue = currentValue + (generateValue + generateValue * multiplier);
    }

    /// <summary>Sets the money without announcing it: a restored value is stored already, a lost one is stored at the next tick.</summary>
    public void Init(BigNumber money) => SetValue(money);

    public void SetIncome(BigNumber income) => generateValue = income;

    public void Activate(bool activate)
    {
        moneyText.SceneObject.SetActive(activate);
        IsActivated = activate;
    }

    /// <summary>Pays the money into the world's account, whether or not the producer is on.</summary>
    public void Collect()
    {
        if (currentValue <= CollectThreshold) return;
        AudioManager.Ins?.PlaySFX(collectSound);
        WorldLoaderKRV.Ins?.currentWorld?.Get(currentValue, 3);
        collectParticle?.Play();
        CurrentValue = new BigNumber(0);
        OnCollected?.Invoke(this);
    }

    private void OnPlayerEnter(PlayerKRV player)
    {
        if (IsCollectable) Collect();
    }

    private void SetValue(BigNumber value)
    {
        currentValue = value;
        moneyText.Text = "$" + value;
    }
}
