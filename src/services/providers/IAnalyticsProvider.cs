namespace API;

/// <summary>
/// The analytics service as the game uses it. Every call is made on the main thread and must return at once:
/// whatever the service does with an event, it does without holding up the frame.
/// </summary>
public interface IAnalyticsProvider
{
    /// <summary>The service's own user property for how the player signed up.</summary>
    const string SignUpMethodProperty = "sign_up_method";

    /// <summary>Until this is called the service collects nothing.</summary>
    void EnableCollection();

    void SetUserProperty(string name, string value);

    /// <summary>How long the game may sit idle before the service counts a new session.</summary>
    void SetSessionTimeout(TimeSpan timeout);

    /// <summary>The service's own login event.</summary>
    void LogLogin();

    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);
}
