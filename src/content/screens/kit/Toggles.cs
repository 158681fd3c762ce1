using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.UI;
using ZTExtension.UI;

namespace Headhunt.Content.Screens.Kit;

/// <summary>An on-off switch: a pill track, green when on, with a round knob that sits at one end and shrinks with the track while pressed.</summary>
public static class Toggles
{
    public static KitToggle Add(SceneObject parent, string name, Vector2 position = default, bool on = false)
    {
        var size = new Vector2(112f, 56f);
        var root = KitRects.Child(parent, name, size, position);
        var track = KitRects.Fill(root, "Track").Add(new Image { Sprite = KitSprites.Pill, Type = ImageType.Sliced });
        var knob = KitRects.Child(track.SceneObject, "Knob", new Vector2(size.Y - 8f));
        knob.Add(new Image { Sprite = KitSprites.Disc, Type = ImageType.Sliced, Color = KitPalette.Paper, RaycastTarget = false });
        var toggle = new KitToggle(root.Add(new ButtonScale { TargetGraphic = track, Colors = Buttons.Tints }), track, knob.RectTransform!);
        toggle.Show(on);
        return toggle;
    }
}
