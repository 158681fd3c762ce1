namespace API;

/// <summary>Why the advert service could not load or display an advert.</summary>
public sealed record AdError(AdErrorCode Code, string Message, string LoadFailureInfo = "");
