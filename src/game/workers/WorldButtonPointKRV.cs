using Headhunt.Engine;
using Headhunt.Engine.Input;
using Headhunt.Game.Player;
using ZTExtension.UI;

namespace Headhunt.Game.Workers;

/// <summary>
/// A button that floats over a world object while the player stands next to it and is allowed to use it.
/// The key E presses every button shown, so content keeps the areas of buttons apart.
/// </summary>
public class WorldButtonPointKRV<T> : UIFollowPoint<T> where T : FollowTransformButtonKRV
{
    /// <summary>Where the player must stand.</summary>
    public required PlayerTriggerAreaKRV area;

    public Action? OnClickEvent;

    private bool interactable = true;
    private bool playerInside;

    public bool Interactable
    {
        get => interactable;
        set
        {
            interactable = value;
            if (!value) HideButton();
            else if (playerInside) ShowButton();
        }
    }

    public bool IsShown => spawnedFollower != null;


    protected override void OnFirstFrame() => Start();

    protected virtual void Start()
    {
        area.OnPlayerEnterEvent += OnPlayerEnter;
        area.OnPlayerExitEvent += OnPlayerExit;
    }

    // A pooled owner goes back to the pool with its button gone and nobody inside, so that it comes out clean.
    protected override void OnDisable()
    {
        playerInside = false;
        HideButton();
    }

    protected override void OnDestroy()
    {
        area.OnPlayerEnterEvent -= OnPlayerEnter;
        area.OnPlayerExitEvent -= OnPlayerExit;
        base.OnDestroy();
    }

    protected override void OnFrame()
    {
        if (interactable && playerInside && Keyboard.WasPressed(Key.E))
            OnClickUIButton();
    }

    public void OnPlayerEnter(PlayerKRV player)
    {
        playerInside = true;
        if (interactable) ShowButton();
    }

    public void OnPlayerExit(PlayerKRV player)
    {
        playerInside = false;
        if (interactable) HideButton();
    }

    public virtual void OnClickUIButton() => OnClickEvent?.Invoke();

    private void ShowButton()
    {
        RespawnFollower();
        spawnedFollower!.OnClick = OnClickUIButton;
    }

    private void HideButton() => DestroyFollower();
}
