using System.Net.Http;

namespace Headhunt.Engine;

/// <summary>
/// Web requests whose completion runs on the main thread, at the start of a frame. Each has a timeout and a
/// limit on the size of the answer.
/// </summary>
public static class Http
{
    public const int DefaultMaxBytes = 1 << 20;
    private static readonly HttpClient client = new() { Timeout = Timeout.InfiniteTimeSpan };

    public static void Get(string url, TimeSpan timeout, Action<HttpResult> done, int maxBytes = DefaultMaxBytes)
    {
        _ = Run(url, timeout, maxBytes).ContinueWith(t => MainThread.Post(() => done(t.Result)), TaskScheduler.Default);
    }

    /// <summary>The same request as a task; awaiting it on the main thread continues there.</summary>
    public static Task<HttpResult> GetAsync(string url, TimeSpan timeout, int maxBytes = DefaultMaxBytes) =>
        Run(url, timeout, maxBytes);

    private static async Task<HttpResult> Run(string url, TimeSpan timeout, int maxBytes)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
            return new HttpResult(0, "", "not a web address");
        using var cts = new CancellationTokenSource(timeout);
        // Once the server has answered, a failure while its body comes in still carries its status.
        var answered = 0;
        try
        {
            using var response = await client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, cts.Token).ConfigureAwait(false);
            answered = (int)response.StatusCode;
            if (response.Content.Headers.ContentLength > maxBytes)
                return new HttpResult((int)response.StatusCode, "", "answer too large");
            await using var stream = await response.Content.ReadAsStreamAsync(cts.Token).ConfigureAwait(false);
            var buffer = new MemoryStream();
            var chunk = new byte[8192];
            int read;
            while ((read = await stream.ReadAsync(chunk, cts.Token).ConfigureAwait(false)) > 0)
            {
                if (buffer.Length + read > maxBytes) return new HttpResult((int)response.StatusCode, "", "answer too large");
                buffer.Write(chunk, 0, read);
            }
            var body = System.Text.Encoding.UTF8.GetString(buffer.GetBuffer(), 0, (int)buffer.Length);
            var status = (int)response.StatusCode;
            return new HttpResult(status, body, response.IsSuccessStatusCode ? null : $"status {status}");
        }
        catch (OperationCanceledException) { return new HttpResult(answered, "", "timed out"); }
        catch (HttpRequestException e) { return new HttpResult(answered, "", e.Message); }
        catch (IOException e) { return new HttpResult(answered, "", e.Message); }
    }
}
