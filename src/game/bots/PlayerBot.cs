using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Navigation;
using Headhunt.Engine.Rendering;
using Headhunt.Engine.Tweening;
using Headhunt.Game.Carry;
using Headhunt.Game.Characters;
using Headhunt.Game.Data;
using Headhunt.Game.Economy;
using Headhunt.Game.Player;
using Headhunt.Game.Session;
using Headhunt.Game.Workers;
using Headhunt.Game.World;
using ZTExtension;
using ZTExtension.Audio;

namespace StealBot;

/// <summary>
/// A rival who owns a house of the world: he buys off the belt for it, sells to make room, keeps his barrier
/// up, raids the player's house when the world manager sends him, and now and then runs after the player to
/// knock him down. What he does next is up to his states; this is his body and what they ask of it.
/// </summary>
public class PlayerBot : RecyclableObject
{
    // How fast a knock-back throws him, and how long he lies there after it.
    private const float PushSpeed = 25f;
    private const float PushRecovery = 1.5f;
    private const float PushSampleDistance = 10f;

    /// <summary>What stops a knock-back.</summary>
    public int groundLayer;
    public float AttackRange;
    /// <summary>He sets out to re-lock when less than this is left on his barrier.</summary>
    public float TimeToLockBase;
    /// <summary>After the player breaks his barrier he neither re-locks nor chases for this long.</summary>
    public float FreezeTime;
    public bool DisableLockBase;
    public RandomCooldownTimer BuyTimer = new();
    /// <summary>No raid before this long after the player's own barrier was broken.</summary>
    public float TimeToSteal;
    public RandomCooldownTimer resetPositionTimer = new();
    public float BaseSpeed;
    public float StealSpeed;
    public float RandomAttackRange;
    public RandomCooldownTimer RandomAttackTimer = new();
    /// <summary>The chance that a chase starts when <see cref="RandomAttackTimer"/> fires.</summary>
    public float RandomAttackRate;
    public Pair<float> RandTimeChasePlayer;
    public Pair<float> PatrolDelayTime;

    public required CharacterGraphicKRV graphic;
    public required WorkerCollector workerCollector;
    /// <summary>The guide line from the player to a rival who is carrying off one of his workers.</summary>
    public Template<TutorialLineKRV>? tutorialPrefab;
    public required WorldText nameText;
    public Template<RecyclableObject>? smokePrefab;

    private float lastTimeChasePlayer;
    private float maxTimeChasePlayer;
    private PlayerKRV? stealingPlayer;
    private PlayerKRV? attackingPlayer;
    private StateMachine<PlayerBot> stateMachine = null!;
    private Tween? pushTween;
    private TutorialLineKRV? line;

    public new string Name { get; private set; } = "";
    public bool CanSteal { get; set; }
    public bool NeedBuy { get; private set; }
    public WorkerHouseKRV House { get; private set; } = null!;
    public NavmeshAgentControllerKRV AgentController { get; private set; } = null!;
    public bool isKnockedOut { get; private set; }
    public bool isAttacking { get; private set; }

    public StateMachine<PlayerBot> StateMachine => stateMachine;

    /// <summary>The player who robs his house, else the one he chases at random.</summary>
    public PlayerKRV? ChasePlayer => stealingPlayer ?? attackingPlayer;

    public bool freezeAfterBreakLock => House.locker is { } locker && Time.GameTime < locker.lastUnlockTime + FreezeTime;

    public WorkerCollector WorkerCollector => workerCollector;

    private bool IsCarrying => workerCollector.CollectedWorker != null;

    private static PlayerKRV? Player => GameplayManagerKRV.Ins?.Player;

    protected override void OnInit()
    {
        AgentController = Get<NavmeshAgentControllerKRV>()
            ?? throw new InvalidOperationException($"{SceneObject.Name} has no navigation agent controller.");
        // He decides every frame; the machine's own interval is left unused.
        stateMachine = new StateMachine<PlayerBot>(this, 10);
        graphic.OnChangeModel += model =>
        {
            if (model.StealSlot != null) workerCollector.SetNewSlot(model.StealSlot);
        };
        BuyTimer.ResetNextTime();
    }

    public void Init(Vector3 position)
    {
        resetPositionTimer.ResetNextTime();
        AgentController.Active(true);
        AgentController.SetPosition(position);
        stateMachine.ChangeState<PatrolState>();
        var skins = DataManagerKRV.Ins?.ShopSkins?.Datas.OfType<SkinDataKRV>().ToList();
        if (skins is { Count: > 0 }) graphic.ChangeModel(skins.RandomElement()!);
    }

    public void SetHouse(WorkerHouseKRV house) => House = house;

    public void SetName(string name)
    {
        Name = name;
        nameText.Text = name;
    }

    protected override void OnFrame()
    {
        stateMachine.CurrentState.HandleLogic();
        stateMachine.CurrentState.FrameUpdate();
        UpdateAnimator();
        UpdateLogic();
    }

    private void UpdateAnimator()
    {
        var animator = graphic.Model?.Animator;
        if (animator == null || animator.IsDoingAction) return;
        animator.ChangeState(isKnockedOut ? AnimationState.Dead : AnimationState.Locomotion);
        animator.SetMoveSpeed(AgentController.SpeedPercent);
        animator.ChangeCarryType(IsCarrying ? CarryType.HeadCarry : CarryType.None);
    }

    private void UpdateLogic()
    {
        AgentController.SetSpeed(IsCarrying ? StealSpeed : BaseSpeed);
        stealingPlayer = House?.BeStealedSlot()?.StealingPlayer;
        CheckRandomChase();
        if (BuyTimer.Call()) NeedBuy = true;
    }

    private void CheckRandomChase()
    {
        var player = Player;
        if (player == null || Vector3.Distance(player.Transform.Position, Transform.Position) > RandomAttackRange
            || player.WorkerCollector?.CollectedWorker != null)
        {
            attackingPlayer = null;
            return;
        }
        if (attackingPlayer != null)
        {
            if (Time.GameTime > lastTimeChasePlayer + maxTimeChasePlayer) attackingPlayer = null;
            return;
        }
        if (!RandomAttackTimer.Call()) return;
        if (!(Rng.Value < Math.Clamp(RandomAttackRate, 0.0001f, 1f))) return;
        maxTimeChasePlayer = Rng.Range(RandTimeChasePlayer.First, RandTimeChasePlayer.Second);
        lastTimeChasePlayer = Time.GameTime;
        attackingPlayer = player;
    }

    public bool NeedLockBase() =>
        !DisableLockBase && !freezeAfterBreakLock && House.locker != null && House.locker.timeLock < TimeToLockBase;

    public bool CanStealPlayer()
    {
        if (!CanSteal) return false;
        var home = GameplayManagerKRV.Ins?.PlayerHouse;
        if (home == null) return false;
        if (home.locker is { } locker && (locker.IsLocked || Time.GameTime < locker.lastUnlockTime + TimeToSteal)) return false;
        return home.HasUsingSlot();
    }

    /// <summary>A purchase made: the next one waits for the timer again.</summary>
    public void CompleteBuy()
    {
        BuyTimer.ResetNextTime();
        NeedBuy = false;
    }

    /// <summary>Now and then an idle rival vanishes in a puff and turns up at his own door.</summary>
    public void CheckResetPosition()
    {
        if (!resetPositionTimer.Call()) return;
        if (smokePrefab != null) PoolObjects.Ins.Spawn(smokePrefab, Transform.Position);
        AgentController.SetPosition(House.StartPoint.Position);
    }

    /// <summary>Shows the player the way from where he stands to the thief.</summary>
    public void InitTutorial()
    {
        if (tutorialPrefab == null || Player is not { } player) return;
        DestroyTutorial();
        line = PoolObjects.Ins.Spawn(tutorialPrefab, Transform);
        if (line == null) return;
        line.Transform.LocalRotation = Euler.ToQuaternion(90f, 0f, 0f);
        line.SetTarget(player.Transform, Transform);
    }

    public void DestroyTutorial()
    {
        line?.Recycle();
        line = null;
    }

    public void Attack(PlayerKRV player)
    {
        var animator = graphic.Model?.Animator;
        if (animator is { IsDoingAction: true } || isAttacking) return;
        isAttacking = true;
        graphic.SetRotation(Transform.GetCharacterLookRotation(player.Transform));
        AgentController.StopMove();
        if (animator == null)
        {
            Hit(player);
            isAttacking = false;
            return;
        }
        animator.Action(ActionType.Attack, null, () => Hit(player), () => isAttacking = false);
    }

    private void Hit(PlayerKRV player)
    {
        attackingPlayer = null;
        player.KnockOut(Transform);
    }

    /// <summary>Hit by the player's spin: thrown back, and whatever he carries goes straight home to its slot.</summary>
    public void BeAttacked(Transform target)
    {
        if (isKnockedOut) return;
        AudioManager.Ins?.PlaySFX(GameplayManagerKRV.Ins?.Configs.Audio.Bonk);
        DestroyTutorial();
        var wasCarrying = false;
        if (workerCollector.Pop() is { } worker)
        {
            worker.BackToLastSlot();
            CanSteal = false;
            wasCarrying = true;
        }
        isKnockedOut = true;
        isAttacking = false;
        Push(target, () =>
        {
            isKnockedOut = false;
            if (!wasCarrying) return;
            resetPositionTimer.ResetNextTime();
            AgentController.SetPosition(House.StartPoint.Position);
        });
    }

    public void Push(Transform target, Action finish)
    {
        pushTween?.Kill();
        graphic.Model?.Animator.CancelAction();
        AgentController.StopMove();
        var push = GameplayUtilities.GetPushVector(Transform, target);
        var agent = AgentController.Agent;
        var safe = GameplayUtilities.GetSafePushPosition(Transform.Position, push, agent.Radius, agent.Height, groundLayer);
        var end = Nav.SamplePosition(safe, PushSampleDistance, out var onMesh) ? onMesh : safe;
        AgentController.Active(false);
        var t = Transform;
        pushTween = Tweens.To(() => t.Position, v => t.Position = v, end, PushSpeed).BySpeed().BoundTo(this)
            .OnDone(() => Tweens.After(PushRecovery, () =>
            {
                AgentController.Active(true);
                finish();
            }));
    }
}
