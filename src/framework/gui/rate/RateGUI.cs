using Headhunt.Engine;
using Headhunt.Engine.Tweening;
using Headhunt.Engine.UI;

namespace ZTExtension.GUI;

/// <summary>
/// The rating popup: a row of stars. A tap lights the stars up to it and, a moment later, closes the popup;
/// a rating of <see cref="minStar"/> or more first sends the player to the store page. It does not pause.
/// </summary>
public sealed class RateGUI : BasePopupGUI
{
    /// <summary>Seconds of real time between a tap and the popup's reaction.</summary>
    public float timeDelayClose = 0.5f;
    public int minStar = 4;
    public required Sprite activeSprite;
    public required Sprite deactiveSprite;
    public List<RateStar> stars = [];
    public required Button closeButton;

    private bool rated;

    /// <summary>The rating given, 1 to the number of stars, or 0 when the player closed the popup.</summary>
    public static event Action<int>? OnRate;

    static RateGUI() => StaticState.Register(() => OnRate = null);

    public override void SetUp()
    {
        base.SetUp();
        for (var i = 0; i < stars.Count; i++)
        {
            stars[i].SetStar(i + 1);
            stars[i].SetSprite(deactiveSprite);
            stars[i].OnSelect += OnSelectStar;
        }
        closeButton.OnClick.AddListener(OnClickClose);
    }

    public override void Open()
    {
        base.Open();
        rated = false;
        // The stars of an earlier rating would otherwise still be lit when the popup asks again.
        foreach (var star in stars) star.SetSprite(deactiveSprite);
    }

    private void OnClickClose()
    {
        Close();
        OnRate?.Invoke(0);
    }

    private void OnSelectStar(int star)
    {
        if (rated) return;
        rated = true;
        for (var i = 0; i < stars.Count; i++) stars[i].SetSprite(i < star ? activeSprite : deactiveSprite);
        Tweens.After(timeDelayClose, () =>
        {
            if (star >= minStar) GameExtensions.OpenGoogleStore();
            Close();
        });
        OnRate?.Invoke(star);
    }
}
