/*
 * Passes button taps to RateGUI, which numbers the stars from 1 and swaps their sprites.
 */
using Headhunt.Engine;
using Headhunt.Engine.UI;

namespace ZTExtension.GUI;

/// <summary>One star of the rating popup; a tap reports its rating value.</summary>
public sealed class RateStar : Component
{
    public required Image starImage;

    private Button? getButton;

    public int star;

    public event Action<int>? OnSelect;

    protected override void OnFirstFrame()
    {
        // The button is optional: without one no tap is wired, but Click still reports the star
        // when called directly.
        getButton = Get<Button>();
        getButton?.OnClick.AddListener(Click);
    }

    public void Click() => OnSelect?.Invoke(star);

    public void SetStar(int star) => this.star = star;

    public void SetSprite(Sprite sprite)
    {
        starImage.Sprite = sprite;
        starImage.SetNativeSize();
    }
}
