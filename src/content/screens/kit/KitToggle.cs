using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.UI;
using ZTExtension.UI;

namespace Headhunt.Content.Screens.Kit;

/// <summary>The pieces of a switch made by <see cref="Toggles"/>; whatever owns the setting calls <see cref="Show"/>.</summary>
public sealed record KitToggle(ButtonScale Button, Image Track, RectTransform Knob)
{
    public void Show(bool on)
    {
        // The track stretches over the switch, so its width is its size, not its size difference.
        var travel = (Track.RectTransform.Size.X - Knob.SizeDelta.X) / 2f - 4f;
        Knob.AnchoredPosition = new Vector2(on ? travel : -travel, 0f);
        Track.Color = on ? KitPalette.Grass : KitPalette.Sand;
    }
}
