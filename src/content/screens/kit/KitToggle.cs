using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.UI;

namespace Headhunt.Content.Screens.Kit;

/// <summary>The pieces of a switch made by <see cref="Toggles"/>; whatever owns the setting calls <see cref="Show"/>.</summary>
public sealed record KitToggle(Button Button, Image Track, RectTransform Knob)
{
    public void Show(bool on)
    {
        var travel = (Track.RectTransform.SizeDelta.X - Knob.SizeDelta.X) / 2f - 4f;
        Knob.AnchoredPosition = new Vector2(on ? travel : -travel, 0f);
        Track.Color = on ? KitPalette.Grass : KitPalette.Sand;
    }
}
