using Headhunt.Engine;
using Headhunt.Game.Player;
using Headhunt.Game.Session;

namespace Headhunt.Game.Guards;

/// <summary>
/// A guard that waits at its post under a warning sign until the player comes near without a shield or
/// invisibility, then runs after him over the mesh for at most <see cref="TimeExplode"/> seconds. What it does
/// on reaching him and when its patience ends is up to its kind. It is never switched on, so it never calls out.
/// </summary>
public abstract class TrapBotKRV : BotKRV<TrapBotKRV>
{
    /// <summary>Keeps the warning sign hidden at all times.</summary>
    public bool hideWarning;

    /// <summary>The post it goes back to on a replay.</summary>
    public required Transform waitPoint;
    public SceneObject? Warning;

    /// <summary>The longest chase, in seconds.</summary>
    public float TimeExplode;

    protected override void Init()
    {
        stateMachine = new StateMachine<TrapBotKRV>(this, updateInterval);
        stateMachine.ChangeState<BomberIdleKRV>();
        GameplayManagerKRV.OnReplay += Revive;
    }

    protected override void OnDestroy() => GameplayManagerKRV.OnReplay -= Revive;

    protected override void Calculating() { }

    /// <summary>Reached the player.</summary>
    public abstract void Kill(PlayerKRV player);

    /// <summary>Its chase is over: out of time, or the player turned invincible.</summary>
    public abstract void ReachPationLimit();

    public void ToggleWarning(bool show) => Warning?.SetActive(show && !hideWarning);

    /// <summary>Back at its post and waiting, after a replay.</summary>
    public void Revive()
    {
        SceneObject.SetActive(true);
        AgentController.SetPosition(waitPoint.Position);
        stateMachine?.ChangeState<BomberIdleKRV>();
    }
}
