using Headhunt.Engine;
using Headhunt.Engine.Input;
using Headhunt.Game.Cameras;
using Headhunt.Game.Characters;
using Headhunt.Game.Guards;
using Headhunt.Game.Interactables;
using Headhunt.Game.Session;

namespace Headhunt.Game.Boss;

/// <summary>
/// A police officer with hit points and a name on the HUD, who guards a door. Each hit takes one point;
/// at none he goes down for good: the beating is stored, his door stands open from the next load of the
/// world on, and he lies still and chases nobody, also after a replay or a relaunch.
/// </summary>
public class BossKRV : PoliceBotKRV
{
    public int totalHP;
    public string nameBoss = "";

    /// <summary>What the player must hold to fight him.</summary>
    public ItemDataKRV? requireItem;
    public required BossDataKRV data;

    /// <summary>The door behind him, open once he is beaten.</summary>
    public TogglerGroup? door;

    /// <summary>Played as he goes down.</summary>
    public CameraViewGroupKRV? dieViewGroup;
    public float timeWaitOpenDoor;

    /// <summary>What begins the fight; hidden once he is beaten.</summary>
    public SceneObject? startTrigger;
    public Transform? AttackPoint;

    private int currentHP;

    static BossKRV() => StaticState.Register(() =>
    {
        OnStartAttack = null;
        OnEndAttack = null;
        OnUpdateHP = null;
    });

    /// <summary>A fight begins, with the boss's name.</summary>
    public static event Action<string>? OnStartAttack;

    /// <summary>The fight is over, by his defeat or a replay.</summary>
    public static event Action? OnEndAttack;

    /// <summary>His hit points and his full hit points, on every change.</summary>
    public static event Action<int, int>? OnUpdateHP;

    public bool CanBeAttack { get; private set; }

    public int CurrentHP
    {
        get => currentHP;
        private set
        {
            currentHP = value;
            OnUpdateHP?.Invoke(value, totalHP);
        }
    }

    public bool IsDefeated => data.IsDefeated;

    protected override bool IsDown => base.IsDown || IsDefeated;

    protected override void Init()
    {
        base.Init();
        CurrentHP = totalHP;
        GameplayManagerKRV.OnReplay += OnReplay;
        door?.SetState(IsDefeated);
        if (IsDefeated) LieDown();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        GameplayManagerKRV.OnReplay -= OnReplay;
    }

    protected override void Calculating()
    {
        base.Calculating();
        // He fights only a player who has the item he asks for; having it puts it in the player's hand.
        if (IsActive && !isAttacking && CurrentHP > 0 && ChasePlayer is { } player && requireItem != null
            && player.Storage is { } storage && storage.HoldIfContain(requireItem))
            player.Attack(this);
        if (Keyboard.WasPressed(Key.B) && !IsDefeated)
        {
            CurrentHP = 0;
            Die();
        }
    }

    public override void Active()
    {
        // A beaten boss stays down: he neither takes up a fight nor announces one.
        if (IsDefeated) return;
        base.Active();
        OnStartAttack?.Invoke(nameBoss);
    }

    /// <summary>One point off; the last one beats him.</summary>
    public void TakeDamage()
    {
        if (CurrentHP <= 0 || IsDefeated) return;
        CurrentHP--;
        if (CurrentHP == 0) Die();
    }

    public void Die()
    {
        data.IsDefeated = true;
        LieDown();
        OnEndAttack?.Invoke();
        dieViewGroup?.View();
    }

    public void InitState() => CurrentHP = totalHP;

    // Down where he stands, off duty and out of every state but the idle one.
    private void LieDown()
    {
        startTrigger?.SetActive(false);
        IsActive = false;
        stateMachine.ChangeState<PoliceIdleStateKRV>();
        ChasingGroup?.SetActive(false);
        Model?.Animator.CancelAction();
        Model?.Animator.ChangeState(AnimationState.Dead);
        StopMove();
    }

    private void OnReplay()
    {
        CurrentHP = totalHP;
        OnEndAttack?.Invoke();
        // The beat's reset has put him back at his first point; a beaten boss lies there.
        if (IsDefeated) LieDown();
    }
}
