namespace Headhunt.Engine;

/// <summary>
/// The answer to a web request. A failed request says why in <see cref="Error"/>; it has no status unless the
/// server answered before the failure, as when its body stalls past the timeout.
/// </summary>
public sealed record HttpResult(int Status, string Body, string? Error)
{
    public bool Ok => Error == null && Status is >= 200 and < 300;
}
