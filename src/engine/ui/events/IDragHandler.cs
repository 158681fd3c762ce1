namespace Headhunt.Engine.UI;

/// <summary>A drag moved.</summary>
public interface IDragHandler : IEventHandler
{
    void OnDrag(PointerEventData eventData);
}
