using Headhunt.Engine;
using Headhunt.Game.Session;
using Headhunt.Game.Tutorials;

namespace Headhunt.Content.Tutorials;

/// <summary>Hands the collect tutorial the slots of the house the player was given, then starts it.</summary>
public sealed class PlayerHouseWatch : Component
{
    public required CollectMoneyTutorial tutorial;

    protected override void OnInit() => GameplayManagerKRV.OnInitMap += OnInitMap;

    protected override void OnDestroy() => GameplayManagerKRV.OnInitMap -= OnInitMap;

    private void OnInitMap(WorldManagerKRV map)
    {
        var house = GameplayManagerKRV.Ins?.PlayerHouse;
        if (house == null) return;
        tutorial.producers = [.. house.slots.Select(s => s.moneyProducer)];
        tutorial.SceneObject.SetActive(true);
    }
}
