namespace Headhunt.Engine.UI;

/// <summary>The mouse wheel turned over this object.</summary>
public interface IScrollHandler : IEventHandler
{
    void OnScroll(PointerEventData eventData);
}
