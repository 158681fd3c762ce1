namespace Headhunt.Engine.UI;

/// <summary>The pointer that went down here came up, wherever it is now.</summary>
public interface IPointerUpHandler : IEventHandler
{
    void OnPointerUp(PointerEventData eventData);
}
