using Headhunt.Engine.UI;

namespace Headhunt.Game.Workers;

/// <summary>A world-pinned button with a label of its own, such as a price.</summary>
public class TextButtonKRV : FollowTransformButtonKRV
{
    public required Text contentText;

    public void SetContent(string content) => contentText.Value = content;
}
