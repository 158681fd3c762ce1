namespace Headhunt.Engine.UI;

/// <summary>A press that may become a drag of this object; a handler can turn off the drag threshold.</summary>
public interface IInitializePotentialDragHandler : IEventHandler
{
    void OnInitializePotentialDrag(PointerEventData eventData);
}
