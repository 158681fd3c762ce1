namespace Headhunt.Engine.UI;

/// <summary>A finger or the mouse went down on this object or a child without a handler of its own.</summary>
public interface IPointerDownHandler : IEventHandler
{
    void OnPointerDown(PointerEventData eventData);
}
