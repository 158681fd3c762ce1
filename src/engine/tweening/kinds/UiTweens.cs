using Headhunt.Engine.UI;

namespace Headhunt.Engine.Tweening;

/// <summary>Tweens of UI pieces: fades, colours, fills and typed text. Each is bound to its component.</summary>
public static class UiTweens
{
    public static ValueTween<float> FadeTo(this CanvasGroup group, float alpha, float duration) =>
        Tweens.To(() => group.Alpha, v => group.Alpha = v, alpha, duration).BoundTo(group);

    public static ValueTween<float> FadeTo(this Graphic graphic, float alpha, float duration) =>
        Tweens.ToAlpha(() => graphic.Color, c => graphic.Color = c, alpha, duration).BoundTo(graphic);

    public static ValueTween<Color> ColorTo(this Graphic graphic, Color color, float duration) =>
        Tweens.To(() => graphic.Color, c => graphic.Color = c, color, duration).BoundTo(graphic);

    public static ValueTween<float> FillTo(this Image image, float amount, float duration) =>
        Tweens.To(() => image.FillAmount, v => image.FillAmount = v, amount, duration).BoundTo(image);

    /// <summary>Types the text out character by character; tags take no time and are never cut.</summary>
    public static Tween TypeText(this Text text, string value, float duration) =>
        Tweens.TypeText(s => text.Value = s, value, duration).BoundTo(text);
}
