namespace Headhunt.Engine.UI;

/// <summary>The pointer came up over the object it went down on.</summary>
public interface IPointerClickHandler : IEventHandler
{
    void OnPointerClick(PointerEventData eventData);
}
