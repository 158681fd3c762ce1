/*
 * Checks the connection watcher against real loopback servers: one that answers with a chosen
 * status, a port where nothing listens, and one that stalls. Launch points the static probe
 * address at one of them and adds the watcher with its popup. Tests run game time up to the first
 * probe at about 5.5 seconds, then step frames in real time until the answer shows in the popup or
 * in a connection count. The host is created before Launch because its constructor resets the
 * statics.
 */
using System.Net;
using System.Net.Sockets;
using API;
using Headhunt.Engine;
using Headhunt.Testing;

namespace Headhunt.Services.Tests.Screens;

public sealed class NoInternetGUITests : IDisposable
{
    private readonly HttpListener listener = new();
    private readonly string url;
    /// <summary>
    /// Written by the test and read by the serving task, hence volatile.
    /// </summary>
    private volatile int status = 200;
    private int requests;

    /// <summary>
    /// An HttpListener prefix needs a definite port, so a TcpListener on port 0 first obtains a
    /// free one from the system and releases it for the listener to take.
    /// </summary>
    public NoInternetGUITests()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        url = $"http://127.0.0.1:{port}/";
        listener.Prefixes.Add(url);
        listener.Start();
        _ = Task.Run(Serve);
    }

    private async Task Serve()
    {
        // Runs until Dispose closes the listener, which makes the pending wait throw and ends the
        // task quietly.
        while (true)
        {
            HttpListenerContext context;
            try { context = await listener.GetContextAsync(); }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException) { return; }
            // Counted before the reply goes out, so once a client has its answer the count already
            // includes it.
            Interlocked.Increment(ref requests);
            context.Response.StatusCode = status;
            context.Response.Close();
        }
    }

    public void Dispose() => listener.Close();

    /// <summary>
    /// Binds a port chosen by the system and lets it go, which leaves an address where connections
    /// are refused.
    /// </summary>
    private static string ClosedPort()
    {
        var closed = new TcpListener(IPAddress.Loopback, 0);
        closed.Start();
        var port = ((IPEndPoint)closed.LocalEndpoint).Port;
        closed.Stop();
        return $"http://127.0.0.1:{port}/";
    }

    private static NoInternetGUI Launch(string probeUrl)
    {
        NoInternetGUI.ProbeUrl = probeUrl;
        var root = new SceneObject("NoInternetGUI", ui: true);
        var popup = new SceneObject("Popup", root.Transform, ui: true);
        return root.Add(new NoInternetGUI { popup = popup });
    }

    // The answers come over the network, so frames are stepped in real time.
    private static void StepUntil(TestHost host, Func<bool> condition, string what)
    {
        // Limited by real time: a frame count could be used up before a network answer arrives.
        var until = DateTime.UtcNow.AddSeconds(15);
        while (!condition())
        {
            if (DateTime.UtcNow > until) throw new TimeoutException($"gave up waiting for {what}");
            host.Step();
            Thread.Sleep(1);
        }
    }

    [Theory]
    [InlineData(200)]
    [InlineData(404)]
    [InlineData(503)]
    public void Any_answer_counts_as_connected_and_hides_the_popup_from_the_first_frame(int answer)
    {
        using var host = new TestHost();
        status = answer;
        var watcher = Launch(url);
        host.Step();
        Assert.False(watcher.popup.ActiveSelf);
        host.Run(5.4f);
        // At 5.4 seconds of game time nothing has been sent yet; the next 0.2 carry the clock past
        // 5.5, where the first probe goes out.
        Assert.Equal(0, Volatile.Read(ref requests));

        host.Run(0.2f);
        // Waiting for the second request makes sure the first answer has been dealt with before
        // the popup is checked.
        StepUntil(host, () => Volatile.Read(ref requests) >= 2, "a second probe");
        Assert.False(watcher.popup.ActiveSelf);
    }

    [Fact]
    public void An_unreachable_page_shows_the_popup_after_the_first_probe_and_a_probe_that_gets_through_hides_it()
    {
        using var host = new TestHost();
        var watcher = Launch(ClosedPort());
        host.Run(5.5f);
        StepUntil(host, () => watcher.popup.ActiveSelf, "the popup");
        // The least wait before an answer is looked at.
        Assert.True(Time.GameTime >= 5.5f + watcher.timeDelay);

        // The address is read again for a later probe, so changing it on a running watcher is
        // enough to bring the connection back.
        NoInternetGUI.ProbeUrl = url;
        StepUntil(host, () => !watcher.popup.ActiveSelf, "the popup to hide");
    }

    [Fact]
    public void A_closed_port_is_no_connection_and_probes_go_no_faster_than_the_delay()
    {
        using var host = new TestHost();
        var watcher = Launch(ClosedPort());
        host.Run(5.5f);
        StepUntil(host, () => watcher.popup.ActiveSelf, "the popup");

        NoInternetGUI.ProbeUrl = url;
        var before = Volatile.Read(ref requests);
        host.Run(3f);
        StepUntil(host, () => !watcher.popup.ActiveSelf, "the popup to hide");
        // At least one request is needed to hide the popup. The upper bound catches a watcher that
        // probes on every frame, which would send about 180 in three seconds.
        Assert.InRange(Volatile.Read(ref requests) - before, 1, 4);
    }

    // A server that takes the connection and says nothing is no connection, once the probe gives up on it; one
    // that answers and then stalls its page has answered.
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_server_that_never_finishes_holds_the_probe_until_its_timeout(bool sendsHeaders, bool offline)
    {
        using var host = new TestHost();
        using var server = new SilentServer(sendsHeaders);
        // Longer than the 1.2 seconds watched below, so the first probe is still pending when the
        // checks are made.
        NoInternetGUI.ProbeTimeout = TimeSpan.FromSeconds(1.5);
        var watcher = Launch(server.Url);
        host.Run(5.5f);
        var started = DateTime.UtcNow;
        var until = started.AddSeconds(1.2);
        while (DateTime.UtcNow < until)
        {
            host.Step();
            Thread.Sleep(1);
        }
        // The probe waits on its one connection: no second one, and no verdict yet.
        Assert.Equal(1, server.Connections);
        Assert.False(watcher.popup.ActiveSelf);

        // A second connection means the first probe has ended, so its verdict can now be read from
        // the popup.
        StepUntil(host, () => server.Connections == 2, "the next probe");
        // Slightly under the 1.5 second timeout, because the probe may have started just before
        // the clock was read.
        Assert.True(DateTime.UtcNow - started >= TimeSpan.FromSeconds(1.4));
        Assert.Equal(offline, watcher.popup.ActiveSelf);
    }

    /// <summary>Takes connections on loopback and holds them open, saying nothing or only a status line and headers.</summary>
    private sealed class SilentServer : IDisposable
    {
        private readonly TcpListener listener = new(IPAddress.Loopback, 0);
        /// <summary>
        /// Holding the clients keeps their connections open until Dispose. The accept loop and
        /// Dispose run on different threads, so both lock the list.
        /// </summary>
        private readonly List<TcpClient> held = [];
        private int connections;

        public SilentServer(bool sendsHeaders)
        {
            listener.Start();
            Url = $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/";
            _ = Task.Run(async () =>
            {
                while (true)
                {
                    TcpClient client;
                    try { client = await listener.AcceptTcpClientAsync(); }
                    catch (Exception e) when (e is SocketException or ObjectDisposedException or InvalidOperationException) { return; }
                    lock (held) held.Add(client);
                    // Raised after the client is stored, so a counted connection is already in the
                    // list.
                    Interlocked.Increment(ref connections);
                    if (!sendsHeaders) continue;
                    // Promises 5000 bytes and sends six, so the client has a status and headers
                    // but never a complete page.
                    var head = "HTTP/1.1 200 OK\r\nContent-Type: text/html\r\nContent-Length: 5000\r\n\r\n<html>"u8.ToArray();
                    try { await client.GetStream().WriteAsync(head); }
                    catch (Exception e) when (e is IOException or ObjectDisposedException) { }
                }
            });
        }

        public string Url { get; }
        public int Connections => Volatile.Read(ref connections);

        public void Dispose()
        {
            // Stopping first makes the pending accept throw, which ends the loop before the held
            // clients are released.
            listener.Stop();
            lock (held)
                foreach (var client in held) client.Dispose();
        }
    }

    [Fact]
    public void A_paused_game_holds_the_probe_and_the_popup_keeps_its_state()
    {
        using var host = new TestHost();
        var watcher = Launch(ClosedPort());
        host.Run(5.5f);
        StepUntil(host, () => watcher.popup.ActiveSelf, "the popup");
        // The page can now be reached, so a probe that got through during the pause would hide the
        // popup and fail the check below.
        NoInternetGUI.ProbeUrl = url;
        Time.Scale = 0f;
        // The pause is measured in real time, since game time stands still at scale 0.
        var until = DateTime.UtcNow.AddSeconds(1.5);
        while (DateTime.UtcNow < until)
        {
            host.Step();
            Thread.Sleep(1);
        }
        Assert.True(watcher.popup.ActiveSelf);
        Time.Scale = 1f;
        StepUntil(host, () => !watcher.popup.ActiveSelf, "the popup to hide");
    }
}
