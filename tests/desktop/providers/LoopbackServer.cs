using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Headhunt.Desktop.Tests.Providers;

/// <summary>A web server on this machine's loopback that gives every request the answer a test sets.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener listener = new();
    private readonly CancellationTokenSource stop = new();

    public LoopbackServer()
    {
        // The listener's prefix needs a definite port, so a probe bound to port 0 lets the system
        // choose a free one and is stopped before the listener takes it.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        Url = $"http://127.0.0.1:{port}/config.json";
        listener.Prefixes.Add($"http://127.0.0.1:{port}/");
        listener.Start();
        _ = Task.Run(Serve);
    }

    public string Url { get; }
    public int Status { get; set; } = 200;
    public string Body { get; set; } = "{}";

    /// <summary>How long the server waits before it answers.</summary>
    public TimeSpan Delay { get; set; }

    public int Requests;

    private async Task Serve()
    {
        while (!stop.IsCancellationRequested)
        {
            HttpListenerContext context;
            try { context = await listener.GetContextAsync(); }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException) { return; }
            // Counted on arrival, before the delay, so a request whose client gives up still
            // counts.
            Interlocked.Increment(ref Requests);
            _ = Task.Run(async () =>
            {
                try
                {
                    await Task.Delay(Delay, stop.Token);
                    var bytes = Encoding.UTF8.GetBytes(Body);
                    context.Response.StatusCode = Status;
                    context.Response.ContentType = "application/json";
                    await context.Response.OutputStream.WriteAsync(bytes, stop.Token);
                    context.Response.Close();
                }
                catch (Exception e) when (e is OperationCanceledException or HttpListenerException or ObjectDisposedException) { }
            });
        }
    }

    public void Dispose()
    {
        // Cancelling ends answers still waiting; closing then makes the pending GetContextAsync
        // throw, which Serve takes as its end.
        stop.Cancel();
        listener.Close();
    }
}
