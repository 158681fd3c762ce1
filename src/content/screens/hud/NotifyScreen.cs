using System.Numerics;
using Headhunt.Content.Effects;
using Headhunt.Content.Screens.Kit;
using Headhunt.Engine;
using Headhunt.Engine.UI;
using Headhunt.Game.Screens;

namespace Headhunt.Content.Screens.Hud;

/// <summary>
/// The notice under the money bar: a cream pill that drops in, grows to its line and goes after two seconds.
/// It takes no touches, so the game goes on under it.
/// </summary>
public static class NotifyScreen
{
    public const string Path = "GUI/NotifyGUIKRV";

    /// <summary>Over the popups, so that a notice raised from one shows on top of it.</summary>
    public const int SortOrder = 60;

    public const float TimeClose = 2f;

    public static readonly Template<NotifyGUIKRV> Template = new("NotifyGUIKRV", Build);

    private static NotifyGUIKRV Build()
    {
        var root = ScreenRoots.Build("NotifyGUIKRV", SortOrder);
        ShowHide.Fade(root, showTime: 0.15f, hideTime: 0.25f);

        var pill = KitRects.Child(root, "Notice", new Vector2(360f, 72f), new Vector2(0f, -160f), new Vector2(0.5f, 1f));
        pill.Add(new HorizontalLayoutGroup
        {
            Padding = new Padding(40f, 40f, 8f, 8f),
            ChildAlignment = TextAnchor.MiddleCenter,
            ChildControlWidth = true,
            ChildControlHeight = true,
        });
        pill.Add(new ContentSizeFitter { HorizontalFit = FitMode.PreferredSize });
        var shadow = KitRects.Fill(pill, "Shadow", grow: 4f);
        shadow.RectTransform!.AnchoredPosition = new Vector2(0f, -7f);
        shadow.Add(new Image { Sprite = KitSprites.PanelShadow, Type = ImageType.Sliced, Color = KitPalette.Shadow, RaycastTarget = false });
        shadow.Add(new LayoutElement { IgnoreLayout = true });
        var body = KitRects.Fill(pill, "Body");
        body.Add(new Image { Sprite = KitSprites.Pill, Type = ImageType.Sliced, Color = KitPalette.Cream, RaycastTarget = false });
        body.Add(new LayoutElement { IgnoreLayout = true });
        var text = Labels.Add(pill, "Content", "", 34f, new Vector2(280f, 56f), color: KitPalette.Ink, outline: 0f);
        text.HorizontalOverflow = HorizontalWrap.Overflow;
        ShowHide.Slide(pill, new Vector2(0f, 60f), showTime: 0.3f);
        ShowHide.Pop(pill, from: 0.8f, showTime: 0.3f);

        ActionFeedback.Notice(root, text);
        return root.Add(new NotifyGUIKRV { contentText = text, timeClose = TimeClose });
    }
}
