namespace Headhunt.Engine.UI;

/// <summary>Calls <see cref="OnClick"/> when the pointer comes up over it after going down on it.</summary>
public class Button : Selectable, IPointerClickHandler
{
    public UiEvent OnClick { get; } = new();

    public virtual void OnPointerClick(PointerEventData eventData) => Press();

    /// <summary>Clicks the button as the pointer would: only when it is active and interactable.</summary>
    public void Press()
    {
        if (IsInteractable()) OnClick.Invoke();
    }
}
