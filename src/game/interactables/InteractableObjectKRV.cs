using Headhunt.Engine;
using Headhunt.Engine.Audio;
using Headhunt.Engine.Rendering;
using Headhunt.Engine.UI;
using Headhunt.Game.Player;
using ZTExtension;
using ZTExtension.Audio;

namespace Headhunt.Game.Interactables;

public enum ActionType
{
    Attack = 0,
    Click = 1,
    Open = 2,
    Item = 3,
}

/// <summary>
/// Something in the world the player acts on: a door, a button, a crate. With <see cref="data"/> the use is
/// stored, and the object starts used when the world is loaded again.
/// </summary>
public abstract class InteractableObjectKRV : Component
{
    public ActionType ActionType;

    /// <summary>Where the use's effect appears.</summary>
    public Transform? ActionPoint;
    public bool saveState;
    public InteractDataKRV? data;

    /// <summary>What the player needs to use it, if anything.</summary>
    public ItemDataKRV? RequireItem;
    public bool ThrowItem;
    public ParticleSystem? effect;
    public Template<RecyclableObject>? recylableEffect;
    public AudioClip? interactSound;

    protected bool interactable;

    /// <summary>The player who used it.</summary>
    public UiEvent<PlayerKRV> OnInteracted { get; } = new();

    public bool Interactable => interactable;

    protected override void OnFirstFrame() => Init(data?.IsInteracted ?? false);

    /// <summary>The whole use: stored, done, shown and heard.</summary>
    public void Interact(PlayerKRV player)
    {
        if (data != null) data.IsInteracted = true;
        BeInteract(player);
        effect?.Play();
        if (recylableEffect != null) PoolObjects.Ins.Spawn(recylableEffect, (ActionPoint ?? Transform).Position);
        AudioManager.Ins?.PlaySFX(interactSound);
        OnInteracted.Invoke(player);
    }

    /// <summary>What using it does to the object itself.</summary>
    public abstract void BeInteract(PlayerKRV player);

    /// <summary>Puts the object in its fresh state, or in its used one.</summary>
    public abstract void Init(bool state);
}
