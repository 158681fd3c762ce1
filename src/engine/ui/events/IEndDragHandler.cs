namespace Headhunt.Engine.UI;

/// <summary>A drag ended with the release of its pointer.</summary>
public interface IEndDragHandler : IEventHandler
{
    void OnEndDrag(PointerEventData eventData);
}
