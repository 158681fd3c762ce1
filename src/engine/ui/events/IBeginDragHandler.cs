namespace Headhunt.Engine.UI;

/// <summary>A press moved far enough to be a drag.</summary>
public interface IBeginDragHandler : IEventHandler
{
    void OnBeginDrag(PointerEventData eventData);
}
