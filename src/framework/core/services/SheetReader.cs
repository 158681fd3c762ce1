using Headhunt.Engine;
using ZTExtension;

/// <summary>
/// Reads a range of a web spreadsheet. The caller holds the access key; it is only ever put into the request,
/// never into a log line.
/// </summary>
public static class SheetReader
{
    public const string DefaultServiceAddress = "https://sheets.googleapis.com";

    private static readonly TimeSpan timeout = TimeSpan.FromSeconds(20);
    private static readonly Color valueColor = new(1f, 0.92156863f, 0.015686275f, 1f);

    static SheetReader() => StaticState.Register(() => ServiceAddress = DefaultServiceAddress);

    /// <summary>The spreadsheet service's base address; tests point it at a local server.</summary>
    public static string ServiceAddress { get; set; } = DefaultServiceAddress;

    /// <summary>Every part given is escaped, so no ID or name can change the address beyond its own place.</summary>
    public static string GetLink(string apiKey, string sheetID, string sheetName) =>
        Address(sheetID, sheetName) + "?key=" + Uri.EscapeDataString(apiKey);

    public static void OpenLink(string apiKey, string sheetID, string sheetName) => App.OpenUrl(GetLink(apiKey, sheetID, sheetName));

    /// <summary>
    /// Requests the range and hands its cells to the callback. A failed request, or an answer that is not a
    /// range of cells, is logged as an error and the callback does not run.
    /// </summary>
    public static void ReadFromSheet(string apiKey, string sheetID, string sheetName, Action<SheetData>? callback)
    {
        var shown = Address(sheetID, sheetName);
        Log.Info("Request data from: " + shown);
        Http.Get(GetLink(apiKey, sheetID, sheetName), timeout, result =>
        {
            if (!result.Ok)
            {
                Log.Error($"Sheet request to {shown} failed: {result.Error}.");
                return;
            }
            if (!Json.TryFromJson<SheetData>(result.Body, out var data) || data == null || string.IsNullOrEmpty(data.range))
            {
                Log.Error($"Sheet answer from {shown} is not a range of cells.");
                return;
            }
            foreach (var row in data.values ?? [])
                if (row is { Count: >= 2 }) ZTLogger.Log("[Sheet value] " + row[0] + ": " + row[1], valueColor);
            Log.Info("Requested data from: " + shown);
            callback?.Invoke(data);
        });
    }

    // The address without its key, which is what may be shown.
    private static string Address(string sheetID, string sheetName) =>
        ServiceAddress.TrimEnd('/') + "/v4/spreadsheets/" + Uri.EscapeDataString(sheetID) + "/values/" + Uri.EscapeDataString(sheetName);
}
