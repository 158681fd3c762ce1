using Headhunt.Engine;
using Headhunt.Engine.Rendering;
using ZTExtension.Animation;

namespace Headhunt.Game.Guards;

/// <summary>
/// Hit points of a guard or of something that can be attacked: hits land at most once per
/// <see cref="takeDamageTimer"/> period, and with <see cref="autoRecover"/> a share of the maximum comes back
/// each <see cref="recoverDelay"/> period after the last hit.
/// </summary>
public sealed class HealthKRV : Component
{
    public bool hideHealthBar = true;
    public int maxHP = 100;
    public ParticleSystem? healingParticle;
    public bool autoRecover;

    /// <summary>The share of <see cref="maxHP"/> each recovery gives back, 0 to 1.</summary>
    public float recoverPercent;
    public FixedCooldownTimer recoverDelay = new();

    /// <summary>Played on every hit that lands.</summary>
    public List<SingleAnimation> animations = [];
    public FixedCooldownTimer takeDamageTimer = new();

    private int currentHP;

    /// <summary>Current and maximum hit points, on every change.</summary>
    public event Action<int, int>? OnHPChanged;

    /// <summary>The attacker and the hit points left, for a hit that leaves some.</summary>
    public event Action<Transform?, int>? OnTakeDamage;
    public event Action<int>? OnHealing;
    public event Action<int>? OnRecover;

    /// <summary>The attacker of the hit that emptied the health.</summary>
    public event Action<Transform?>? OnDeath;

    public bool CanTakeDamage { get; set; } = true;
    public int MaxHP => maxHP;
    public int CurrentHP => currentHP;
    public float Percent => maxHP > 0 ? (float)currentHP / maxHP : 0f;
    public bool IsAlive => currentHP > 0;

    protected override void OnFirstFrame()
    {
        currentHP = Math.Max(maxHP, 0);
        OnHPChanged?.Invoke(currentHP, maxHP);
    }

    protected override void OnFrame()
    {
        if (currentHP > 0 && autoRecover && recoverDelay.Call()) Heal((int)(recoverPercent * maxHP));
    }

    public void SetMaxHealth(int max, bool reset)
    {
        max = Math.Max(max, 1);
        maxHP = max;
        currentHP = max;
        OnHPChanged?.Invoke(max, max);
    }

    public void TakeDamage(int amount, Transform? attacker)
    {
        if (!CanTakeDamage || !takeDamageTimer.Call()) return;
        recoverDelay.ResetNextTime();
        currentHP = Math.Clamp(currentHP - amount, 0, maxHP);
        OnHPChanged?.Invoke(currentHP, maxHP);
        if (currentHP > 0) OnTakeDamage?.Invoke(attacker, currentHP);
        else OnDeath?.Invoke(attacker);
        foreach (var animation in animations) animation.Play(null);
    }

    public void Heal(int amount)
    {
        if (currentHP >= maxHP) return;
        healingParticle?.Play();
        currentHP = Math.Clamp(currentHP + amount, 0, maxHP);
        OnHPChanged?.Invoke(currentHP, maxHP);
        OnHealing?.Invoke(currentHP);
    }

    public void Recover()
    {
        currentHP = Math.Max(maxHP, 0);
        OnHPChanged?.Invoke(currentHP, maxHP);
        OnRecover?.Invoke(currentHP);
    }
}
