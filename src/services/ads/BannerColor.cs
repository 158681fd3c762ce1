/*
 * The banner colour choices for ApplovinConfigs, which starts with NoColor, not the zero value
 * Black.
 */
namespace API.Ads;

public enum BannerColor
{
    Black = 0,
    NoColor = 1,
}
