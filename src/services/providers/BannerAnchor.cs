namespace API;

/// <summary>Where on the screen the advert service places the banner.</summary>
public enum BannerAnchor
{
    TopCenter,
    BottomCenter,
}
