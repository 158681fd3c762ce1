using Headhunt.Engine;
using Headhunt.Engine.UI;

namespace ZTExtension.UI;

/// <summary>One picture and one title that a toggle button switches between its two states.</summary>
public sealed class ToggleConfigs
{
    public Image? MainImage;
    public bool SetNativeSize;
    public Sprite? DisableSprite;
    public Sprite? ActiveSprite;
    public Text? TitleText;
    public string DisableTitle = "";
    public string ActiveTitle = "";
}
