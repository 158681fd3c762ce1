using System.Collections;
using Headhunt.Engine;
using Headhunt.Game.Characters;
using Headhunt.Game.Data;
using Headhunt.Game.Session;
using Headhunt.Game.Workers;
using ZTExtension;

namespace Headhunt.Game.World;

/// <summary>
/// A passer-by that gives a world some life: he wears a random skin of the shop and strolls between a few
/// points, resting a while after each stroll. He neither buys nor steals, and pays the player no mind.
/// </summary>
public sealed class IdlePlayerBotKRV : Component
{
    // The older timer, kept because passers-by are tuned with it.
#pragma warning disable CS0618
    public required RandomDelayCaller changePositionCaller;
#pragma warning restore CS0618
    public List<Transform> movePoints = [];
    public required NavmeshAgentControllerKRV agentController;
    public required CharacterGraphicKRV graphic;

    public bool isMoving;
    public bool isInitialized;

    protected override void OnEnable() => StartRoutine(IEInit());

    protected override void OnFrame()
    {
        if (!isInitialized) return;
        var moving = agentController.IsMoving;
        graphic.SetMoveSpeed(moving ? 1f : 0f);
        if (!moving && changePositionCaller.Call()) Move();
        // The rest is counted from the moment he stopped, not from when the last stroll began.
        if (isMoving && !moving) changePositionCaller.ResetNextTime();
        isMoving = moving;
    }

    private IEnumerator IEInit()
    {
        yield return Wait.Until(() => DataManagerKRV.Ins is { IsLoaded: true });
        yield return Wait.Until(() => AppManagerKRV.Ins is { IsInitialized: true });
        if (isInitialized) yield break;
        isInitialized = true;
        var skins = DataManagerKRV.Ins!.ShopSkins?.Datas.OfType<SkinDataKRV>().ToList() ?? [];
        if (skins.RandomElement() is { } skin)
        {
            graphic.ChangeModel(skin);
            graphic.Model?.Animator.SetState(AnimationState.Locomotion);
        }
        agentController.Active(true);
        if (movePoints.RandomElement() is { } start) agentController.SetPosition(start.Position);
        Move();
    }

    private void Move()
    {
        if (movePoints.RandomElement() is { } point) agentController.RandomMove(point.Position);
    }
}
