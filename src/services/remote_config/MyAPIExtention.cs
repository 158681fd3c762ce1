namespace API.RemoteConfig;

public static class MyAPIExtention
{
    /// <summary>The text without its carriage returns, which a settings text edited on some machines carries.</summary>
    public static string CheckCorrect(string? text) => text?.Replace("\r", "", StringComparison.Ordinal) ?? "";
}
