using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Headhunt.Framework.Tests.Services;

/// <summary>A spreadsheet service on loopback that gives one canned answer and keeps the addresses it was asked for.</summary>
internal sealed class SheetServer : IDisposable
{
    private readonly HttpListener listener = new();
    private readonly Task serving;

    public SheetServer(int status, string body)
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        Address = $"http://127.0.0.1:{port}";
        listener.Prefixes.Add(Address + "/");
        listener.Start();
        serving = Task.Run(async () =>
        {
            while (listener.IsListening)
            {
                HttpListenerContext context;
                try { context = await listener.GetContextAsync(); }
                // Stopped before or while it waits: a listener stopped early says so as an invalid operation.
                catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException) { return; }
                lock (Requests) Requests.Add(context.Request.RawUrl ?? "");
                var bytes = Encoding.UTF8.GetBytes(body);
                context.Response.StatusCode = status;
                context.Response.ContentType = "application/json";
                await context.Response.OutputStream.WriteAsync(bytes);
                context.Response.Close();
            }
        });
    }

    public string Address { get; }

    /// <summary>The path and query of each request, as sent.</summary>
    public List<string> Requests { get; } = [];

    public void Dispose()
    {
        if (!listener.IsListening) return;
        listener.Stop();
        listener.Close();
        serving.Wait(TimeSpan.FromSeconds(5));
    }
}
