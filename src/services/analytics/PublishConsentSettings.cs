namespace API.LogEvent;

/// <summary>The consent texts' addresses, for the publishing tools.</summary>
public sealed record PublishConsentSettings
{
    public string PrivacyPolicyUrl { get; init; } = "";
    public string TermOfServiceUrl { get; init; } = "";
}
