using Headhunt.Engine;
using Headhunt.Engine.Physics;
using Headhunt.Game.Screens.Boosters;
using ZTExtension.GUI;

namespace Headhunt.Game.Pickups;

/// <summary>
/// A stand in the world with something on it that the player may have for an advert: walking in opens the gift
/// offer for it, and accepting there gives it.
/// </summary>
public abstract class GetPointKRV : Component, ITriggerEnter
{
    /// <summary>The visible stand.</summary>
    public required SceneObject main;

    /// <summary>Where the model of what it gives stands.</summary>
    public required Transform modelParent;

    protected bool IsActivated;

    public abstract int Price { get; }
    public abstract string ID { get; }
    public new abstract string Name { get; }
    public abstract string Description { get; }
    public abstract Sprite? Avatar { get; }

    protected override void OnFirstFrame() => Init();

    public virtual void Init() => IsActivated = true;

    /// <summary>What accepting the offer gives.</summary>
    public virtual void Get() { }

    void ITriggerEnter.OnTriggerEntered(Collider other)
    {
        if (!IsActivated || !other.SceneObject.CompareTag("Player")) return;
        var gift = GUIController.Ins.Open<GiftGUIKRV>();
        gift?.SetUp(ID, Name, Description, Price, Avatar, false, Get);
    }
}
