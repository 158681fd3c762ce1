namespace Headhunt.Desktop;

/// <summary>
/// The timing of one full-screen house format, in seconds of real time since it appeared: game time stands
/// still while it shows.
/// </summary>
/// <param name="Name">The format as the advert information names it.</param>
/// <param name="Badge">The tag in the corner of the screen.</param>
/// <param name="CloseAfter">Before this the close button refuses.</param>
/// <param name="RewardAfter">Watched this long, the advert earns its reward; none for a format without one.</param>
/// <param name="ClosesItselfAfter">The advert closes by itself then; none for one that waits for the player.</param>
internal sealed record HouseFormat(string Name, string Badge, float CloseAfter, float? RewardAfter = null, float? ClosesItselfAfter = null)
{
    public static readonly HouseFormat Interstitial = new("INTER", "AD", CloseAfter: 2f);
    public static readonly HouseFormat Rewarded = new("REWARDED", "REWARD", CloseAfter: 0f, RewardAfter: 5f);
    public static readonly HouseFormat AppOpen = new("APPOPEN", "AD", CloseAfter: 0f, ClosesItselfAfter: 2f);
}
