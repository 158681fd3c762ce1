using Headhunt.Engine;
using Headhunt.Game.Boosters;

namespace Headhunt.Game.Pickups;

/// <summary>A stand with a booster's model on it, offering the booster; it stands empty while that booster runs.</summary>
public sealed class GetBoosterPointKRV : GetPointKRV
{
    public const string Placement = "map";

    public required BoosterKRV booster;

    public override int Price => 0;
    public override string ID => booster.ID;
    public override string Name => booster.Name;
    public override string Description => booster.Description;
    public override Sprite? Avatar => booster.Avatar;

    public override void Init()
    {
        IsActivated = true;
        booster.ModelPrefab?.Instantiate(modelParent).SceneObject.SetActive(true);
        BoosterManagerKRV.OnUpdateBoosterState += OnUpdateBoosterState;
        // A booster already running when the point first shows (it was started in another world) hides it too.
        if (BoosterManagerKRV.Ins?.IsBoosting(booster) == true) OnUpdateBoosterState(booster, true);
    }

    public override void Get() => BoosterManagerKRV.Ins?.UseBooster(booster, Placement);

    protected override void OnDestroy() => BoosterManagerKRV.OnUpdateBoosterState -= OnUpdateBoosterState;

    private void OnUpdateBoosterState(BoosterKRV changed, bool active)
    {
        if (!changed.HasSameID(booster)) return;
        main.SetActive(!active);
        IsActivated = !active;
    }
}
