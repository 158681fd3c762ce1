namespace Headhunt.Engine.UI;

/// <summary>Where the event system reads the frame's pointers from.</summary>
internal interface IPointerSource
{
    void Read(List<PointerSample> into);
}
