namespace API;

/// <summary>
/// The install attribution service as the game uses it. Every call is made on the main thread and must return
/// at once.
/// </summary>
public interface IAttributionProvider
{
    /// <summary>Starts the service; the game calls it once a run, when the advert service is ready.</summary>
    void Start();

    /// <summary>
    /// The revenue of one paid advert impression. The game's adverts all come through one mediation service,
    /// which the attribution service names in its own terms.
    /// </summary>
    void LogAdRevenue(string monetizationNetwork, double revenue, string currency, IReadOnlyDictionary<string, string> extra);
}
