/*
 * Tests SheetReader against a SheetServer on the local machine, from the request address to the
 * parsed cells. The Read helper starts a request and steps the host until the callback delivers
 * data or an error is logged. Success, refusals and an unreachable server all go through it, and
 * those tests also check that the key stays out of the log. The last two tests check only the
 * address that is built and need no server.
 */
using Headhunt.Engine;
using Headhunt.Testing;

namespace Headhunt.Framework.Tests.Services;

public sealed class SheetReaderTests
{
    private const string Key = "AIza-secret-key";

    private const string Answer = """
        {"range":"Tuning!A1:C3","majorDimension":"ROWS",
         "values":[[" speed ","  5 "],["speed","7"],["colours","red"," blue "],["lonely"]]}
        """;

    /// <summary>Steps frames until the answer is handed over or refused, as the request runs on another thread.</summary>
    private static SheetData? Read(TestHost host, string address)
    {
        // The address is static and must be set before the request is started.
        SheetReader.ServiceAddress = address;
        SheetData? read = null;
        SheetReader.ReadFromSheet(Key, "sheet-1", "Tuning", data => read = data);
        var until = DateTime.UtcNow.AddSeconds(10);
        // Null comes back both for a logged error and after ten seconds of silence, so the failure
        // tests check the log as well. The limit keeps a lost answer from hanging the run.
        while (read == null && !host.Log.Contains("Sheet ", LogLevel.Error) && DateTime.UtcNow < until)
        {
            Thread.Sleep(2);
            host.Step();
        }
        return read;
    }

    /// <summary>
    /// The key is part of the request the server receives, yet the logged address ends before the
    /// query.
    /// </summary>
    [Fact]
    public void A_range_is_read_from_the_service_logged_without_the_key_and_handed_over()
    {
        using var host = new TestHost();
        using var server = new SheetServer(200, Answer);

        var data = Read(host, server.Address);

        Assert.NotNull(data);
        Assert.Equal(["/v4/spreadsheets/sheet-1/values/Tuning?key=AIza-secret-key"], server.Requests);
        Assert.Equal("5", data.GetValue("speed"));
        // The log shows the cells as they were sent, spaces included, whereas GetValue trims them.
        Assert.True(host.Log.Contains("[Sheet value]  speed :   5 "));
        Assert.True(host.Log.Contains("Request data from: " + server.Address + "/v4/spreadsheets/sheet-1/values/Tuning"));
        Assert.True(host.Log.Contains("Requested data from: "));
        Assert.DoesNotContain(host.Log.Lines, line => line.text.Contains(Key));
    }

    /// <summary>
    /// Status 200 alone is not enough: a page of HTML, an object without cells and a bare array are
    /// each refused.
    /// </summary>
    [Theory]
    [InlineData(403, "{\"error\":{\"code\":403}}", "failed: status 403")]
    [InlineData(200, "<html>sign in</html>", "is not a range of cells")]
    [InlineData(200, "{\"error\":\"nope\"}", "is not a range of cells")]
    [InlineData(200, "[]", "is not a range of cells")]
    public void A_failed_request_or_a_wrong_answer_is_an_error_and_the_callback_does_not_run(int status, string body, string error)
    {
        using var host = new TestHost();
        using var server = new SheetServer(status, body);
        host.Log.ExpectError(error);

        Assert.Null(Read(host, server.Address));
        Assert.True(host.Log.Contains(error, LogLevel.Error));
        Assert.DoesNotContain(host.Log.Lines, line => line.text.Contains(Key));
    }

    [Fact]
    public void An_unreachable_service_is_an_error()
    {
        using var host = new TestHost();
        using var server = new SheetServer(200, Answer);
        // Starting the server yields an address, and stopping it leaves nobody listening there.
        // The using statement disposes it a second time, which returns early because the listener
        // no longer runs.
        server.Dispose();
        host.Log.ExpectError("Sheet request to");
        Assert.Null(Read(host, server.Address));
        Assert.True(host.Log.Contains("Sheet request to", LogLevel.Error));
        Assert.DoesNotContain(host.Log.Lines, line => line.text.Contains(Key));
    }

    /// <summary>
    /// Each argument must stay one path segment or one query value. A slash becomes %2F, so the id
    /// cannot add segments; "&amp;" becomes %26, so the key cannot add a parameter; "?" and "#" in
    /// the range become %3F and %23, so they cannot end the path.
    /// </summary>
    [Fact]
    public void The_link_escapes_every_part_so_none_can_reach_past_its_own_place()
    {
        using var host = new TestHost();
        SheetReader.ServiceAddress = "https://sheets.example";
        Assert.Equal(
            "https://sheets.example/v4/spreadsheets/..%2F..%2Fadmin/values/Tuning%21A1%3AB2%20%3Fx%3D1%23?key=k%26alt%3Dmedia",
            SheetReader.GetLink("k&alt=media", "../../admin", "Tuning!A1:B2 ?x=1#"));
    }

    [Fact]
    public void Opening_the_link_hands_the_escaped_address_to_the_browser()
    {
        using var host = new TestHost();
        var opened = new List<string>();
        // Taking over the opener records the address instead of starting a browser.
        App.UrlOpener = opened.Add;
        SheetReader.OpenLink("k", "id 1", "Sheet1");
        Assert.Equal([SheetReader.DefaultServiceAddress + "/v4/spreadsheets/id%201/values/Sheet1?key=k"], opened);
    }
}
