/*
 * Exercises engine services that need no scene content: colour tags, seeded random numbers, JSON,
 * HTTP requests, and focus and pause notices. The first three are plain calls checked by their
 * return values. The other two open a TestHost, because their results reach the code through its
 * loop. HTTP callbacks are expected on the test's own thread, so PumpUntil alternates a short
 * sleep with a host step until the callback has run.
 */
using System.Net;
using System.Text;
using Headhunt.Testing;

namespace Headhunt.Engine.Tests;

public sealed class CoreTests
{
    [Fact]
    public void Colour_tags_are_rendered_for_a_terminal_or_stripped()
    {
        var text = ColorTags.Wrap("ZTExtension init game", Color.Green) + " and plain";
        Assert.Equal("<color=#00FF00>ZTExtension init game</color> and plain", text);
        Assert.Equal("ZTExtension init game and plain", ColorTags.Strip(text));
        Assert.Equal("\u001b[38;2;0;255;0mZTExtension init game\u001b[0m and plain", ColorTags.ToAnsi(text));
    }

    [Fact]
    public void The_same_seed_gives_the_same_numbers_and_ranges_hold_their_bounds()
    {
        Rng.Seed(42);
        var first = Enumerable.Range(0, 50).Select(_ => Rng.Range(0, 10)).ToArray();
        Rng.Seed(42);
        Assert.Equal(first, Enumerable.Range(0, 50).Select(_ => Rng.Range(0, 10)).ToArray());
        // Whole-number ranges leave out the upper bound, so Range(3, 5) may give only 3 or 4,
        // while the check on fractions accepts both ends.
        for (var i = 0; i < 10_000; i++)
        {
            Assert.InRange(Rng.Range(3, 5), 3, 4);
            Assert.InRange(Rng.Range(-1f, 1f), -1f, 1f);
        }
        Assert.Equal(7, Rng.Range(7, 7));
    }

    private sealed record Settings
    {
        public int count;
        public string name = "";
        public double[] values = [];
    }

    [Fact]
    public void Json_maps_plain_records_and_refuses_garbage_quietly()
    {
        var json = Json.ToJson(new Settings { count = 3, name = "a", values = [1.5, 2] });
        Assert.Equal("{\"count\":3,\"name\":\"a\",\"values\":[1.5,2]}", json);
        var back = Json.FromJson<Settings>(json)!;
        Assert.Equal(3, back.count);
        Assert.Equal([1.5, 2], back.values);
        Assert.Null(Json.FromJson<Settings>("{not json"));
        Assert.False(Json.TryFromJson<Settings>("", out _));
    }

    [Fact]
    public void Http_completes_on_the_main_thread_and_times_out()
    {
        using var host = new TestHost();
        var port = FreePort();
        using var listener = new HttpListener();
        listener.Prefixes.Add($"http://127.0.0.1:{port}/");
        listener.Start();
        // The first request is answered at once; the second is held for 1500 ms, well past the 200
        // ms its client allows, so the client's own limit has to end it.
        var serving = Task.Run(async () =>
        {
            var ok = await listener.GetContextAsync();
            var body = Encoding.UTF8.GetBytes("{\"ok\":true}");
            ok.Response.OutputStream.Write(body);
            ok.Response.Close();
            var slow = await listener.GetContextAsync();
            await Task.Delay(1500);
            slow.Response.Abort();
        });

        HttpResult? result = null;
        var threadOk = false;
        var mainId = Environment.CurrentManagedThreadId;
        Http.Get($"http://127.0.0.1:{port}/a", TimeSpan.FromSeconds(5), r => { result = r; threadOk = Environment.CurrentManagedThreadId == mainId; });
        PumpUntil(host, () => result != null);
        Assert.True(result!.Ok);
        Assert.Equal("{\"ok\":true}", result.Body);
        Assert.True(threadOk);

        // Cleared so that the next PumpUntil waits for the second callback rather than returning
        // on the first one's result.
        result = null;
        Http.Get($"http://127.0.0.1:{port}/slow", TimeSpan.FromMilliseconds(200), r => result = r);
        PumpUntil(host, () => result != null);
        Assert.False(result!.Ok);
        Assert.Equal("timed out", result.Error);
        // Lets the server task finish its delay before the listener is disposed.
        PumpUntil(host, () => serving.IsCompleted);
    }

    [Fact]
    public void Focus_and_pause_reach_live_components()
    {
        using var host = new TestHost();
        var probe = new SceneObject("p").Add(new FocusProbe());
        host.Loop.SetFocus(false);
        host.Loop.SetPaused(true);
        // Focus is already off, so this repeat must add no second entry to the probe's list.
        host.Loop.SetFocus(false);
        Assert.Equal(["focus:False", "pause:True"], probe.seen);
        Assert.False(App.IsFocused);
    }

    private sealed class FocusProbe : Component
    {
        public readonly List<string> seen = [];
        protected internal override void OnFocusChanged(bool focused) => seen.Add("focus:" + focused);
        protected internal override void OnPauseChanged(bool paused) => seen.Add("pause:" + paused);
    }

    private static void PumpUntil(TestHost host, Func<bool> done)
    {
        // After ten seconds the loop ends without failing, so a missing result shows up in the
        // caller's assertions.
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!done() && DateTime.UtcNow < deadline)
        {
            Thread.Sleep(10);
            host.Step();
        }
    }

    private static int FreePort()
    {
        // Port 0 asks the system to choose an unused port, which is read back because the
        // listener's prefix needs a real number.
        var l = new System.Net.Sockets.TcpListener(IPAddress.Loopback, 0);
        l.Start();
        var port = ((IPEndPoint)l.LocalEndpoint).Port;
        l.Stop();
        return port;
    }
}
