using API.Ads;
using Headhunt.Engine;
using Headhunt.Engine.UI;

namespace Headhunt.Game.Screens.Boosters;

/// <summary>A button that plays a rewarded video at its placement and reports when it was watched.</summary>
public sealed class RewardButtonKRV : Component
{
    /// <summary>For the screen that uses the button; the button itself shows nothing in it.</summary>
    public Text? priceText;

    private Button? button;

    /// <summary>What to do once the video was watched.</summary>
    public Action? OnGetSucess;

    /// <summary>The advert placement.</summary>
    public string? ID { get; set; }

    public bool Interactable
    {
        get => button?.Interactable ?? false;
        set
        {
            if (button != null) button.Interactable = value;
        }
    }

    protected override void OnInit()
    {
        button = Get<Button>();
        button?.OnClick.AddListener(OnPress);
    }

    private void OnPress()
    {
        if (string.IsNullOrEmpty(ID))
        {
            Log.Error("ID is Empty. Cant use this button.");
            return;
        }
        AdManager.Ins?.ShowRewardedVideo(ID, watched =>
        {
            if (watched) OnGetSucess?.Invoke();
        });
    }
}
