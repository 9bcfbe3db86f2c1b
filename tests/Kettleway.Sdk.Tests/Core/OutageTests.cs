using Kettleway.Sdk.Mails;
using Microsoft.AspNetCore.Http;
using Xunit.Abstractions;

namespace Kettleway.Sdk.Tests;

public sealed class OutageTests(ITestOutputHelper output) : ClientTest
{
    private const string Sane = "sane";
    private const string Refused = "refused";
    private const string Rubbish = "rubbish";
    private const string WrongTypes = "types";
    private const int FramesInAMinute = 240;

    /// <summary>A minute of failures ends in a wait of about a minute, so the server is sane for long enough to be found.</summary>
    private const int SaneMinutes = 3;

    private string _fault = Sane;
    private int _answering;

    private IEnumerable<int> Arrived =>
        Backend.State.Events.Where(e => e.Name == "n").Select(e => int.Parse(e["i"], CultureInfo.InvariantCulture));

    [Fact]
    public void Every_event_arrives_once_through_a_minute_of_each_fault_and_no_fault_floods_the_login()
    {
        Backend.State.LogBatchSize = 5;
        using var relay = new RefusingRelay(Backend.Url);
        var folder = FolderFor(relay);
        using var client = new TestClient(Backend, folder: folder) { FrameSeconds = 0.25f };
        using var cleanUp = new FolderRemoval(folder);
        Backend.On("/", Misbehave);
        var loginsRefused = 0;
        PelkCoreBase.OnApiError += (url, _, _) =>
        {
            if (url.EndsWith(LoginPath, StringComparison.Ordinal))
                Interlocked.Increment(ref loginsRefused);
        };

        var logged = 0;
        var figures = new List<string>();
        client.Core.Init();
        foreach (var fault in new[] { "500", Sane, "401", Sane, "600", Sane, Refused, Sane })
        {
            Enter(fault, relay, client);
            var (posted, refused, batches, arrived) =
                (Backend.Seen(LoginPath).Count, loginsRefused, Backend.Seen(BatchPath).Count, Arrived.Count());
            for (var frame = 0; frame < FramesInAMinute * (fault == Sane ? SaneMinutes : 1); frame++)
            {
                if (frame % 4 == 0)
                    PelkAnalytics.LogEvent("n", new Parameter("i", logged++));

                // A request of the main thread, which hears of a refused token or of maintenance.
                if (frame % 40 == 0)
                    PelkMailBox.GetMailCount(null, null);
                client.RunSettled(client.FrameSeconds);
            }

            var attempts = loginsRefused - refused;
            figures.Add($"{fault}: {Backend.Seen(LoginPath).Count - posted} logins posted, {attempts} failed, "
                + $"{Backend.Seen(BatchPath).Count - batches} batches posted, {Arrived.Count() - arrived} events arrived, "
                + $"{logged} logged so far");
            Assert.True(fault == Sane ? client.Core.IsLoggedIn : attempts < 30, string.Join('\n', figures));
        }

        client.Pause().UntilNetwork(() => Arrived.Count() >= logged);
        output.WriteLine(string.Join('\n', figures));
        Assert.Equal(Enumerable.Range(0, logged), Arrived.Order());
    }

    [Theory]
    [InlineData("500")]
    [InlineData("401")]
    [InlineData("600")]
    [InlineData(Rubbish)]
    [InlineData(WrongTypes)]
    [InlineData(Refused)]
    public void Events_of_a_game_closed_soon_after_a_start_up_outage_arrive_once_after_the_next_start(string fault)
    {
        using var relay = new RefusingRelay(Backend.Url);
        var folder = FolderFor(relay);
        using var cleanUp = new FolderRemoval(folder);
        Backend.On("/", Misbehave);
        var logged = 0;
        using (var client = new TestClient(Backend, folder: folder) { FrameSeconds = 0.25f })
        {
            Enter(fault, relay, client);
            client.Core.Init();
            for (var frame = 0; frame < FramesInAMinute; frame++)
            {
                if (frame % 4 == 0)
                    PelkAnalytics.LogEvent("n", new Parameter("i", logged++));
                client.RunSettled(client.FrameSeconds);
            }

            Enter(Sane, relay, client);
            client.RunSettled(6);
            output.WriteLine($"{fault}: logged in at the close: {client.Core.IsLoggedIn}, {Arrived.Count()} of {logged} arrived");
        }

        using var restarted = new TestClient(Backend, folder: folder) { FrameSeconds = 0.25f };
        restarted.Core.Init();
        restarted.RunSettled(10).Pause().UntilNetwork(() => Arrived.Count() >= logged);

        Assert.Equal(Enumerable.Range(0, logged), Arrived.Order());
    }

    [Fact]
    public void Batches_held_while_the_server_was_down_leave_as_soon_as_a_login_succeeds()
    {
        Backend.State.LogBatchSize = 10;
        using var relay = new RefusingRelay(Backend.Url);
        var folder = FolderFor(relay);
        using var cleanUp = new FolderRemoval(folder);
        using var client = new TestClient(Backend, folder: folder) { FrameSeconds = 0.25f };
        client.LogIn();
        relay.Refuse();
        for (var i = 0; i < 60; i++)
        {
            PelkAnalytics.LogEvent("n", new Parameter("i", i));
            client.RunSettled(1);
        }

        // The server comes back as a new one, which knows none of the old tokens.
        Backend.State.ExpireTokens();
        relay.Accept();
        var logins = Backend.Seen(LoginPath).Count;
        var seconds = 0f;
        for (; Backend.Seen(LoginPath).Count == logins && seconds < 600; seconds += client.FrameSeconds)
            client.RunSettled(client.FrameSeconds);

        var sinceLogin = 0f;
        for (; Arrived.Count() < 60 && sinceLogin < 120; sinceLogin += client.FrameSeconds)
            client.RunSettled(client.FrameSeconds);

        output.WriteLine($"The login came {seconds} s after the server, the last batch {sinceLogin} s after the login");
        Assert.Equal(Enumerable.Range(0, 60), Arrived.Order());
        Assert.InRange(sinceLogin, 0, 2);
    }

    [Theory]
    [InlineData(500)]
    [InlineData(401)]
    public void Batches_refused_for_a_minute_are_tried_again_after_growing_waits_and_arrive_once(int status)
    {
        Client.LogIn().FrameSeconds = 0.25f;
        var (logins, batches) = (Backend.Seen(LoginPath).Count, Backend.Seen(BatchPath).Count);
        Backend.Answer(BatchPath, "", status);
        for (var i = 0; i < 60; i++)
        {
            PelkAnalytics.LogEvent("n", new Parameter("i", i));
            Client.RunSettled(1);
        }

        var (loginsPosted, batchesPosted) = (Backend.Seen(LoginPath).Count - logins, Backend.Seen(BatchPath).Count - batches);
        Backend.Heal();
        Client.RunSettled(60 * SaneMinutes);

        output.WriteLine($"{status}: {loginsPosted} logins and {batchesPosted} batches posted in the minute");
        Assert.InRange(batchesPosted, 1, 29);
        Assert.InRange(loginsPosted, 0, 12);
        Assert.Equal(Enumerable.Range(0, 60), Arrived.Order());
    }

    [Fact]
    public void A_refused_token_is_replaced_even_once_the_login_budget_is_spent()
    {
        Client.Core.loginRetry = 2;
        Client.LogIn().FrameSeconds = 0.25f;
        Backend.State.ExpireTokens();
        Backend.Answer(LoginPath, "", 500);
        for (var i = 0; i < 60; i++)
        {
            PelkAnalytics.LogEvent("n", new Parameter("i", i));
            Client.RunSettled(1);
        }

        Backend.Heal();
        Client.RunSettled(60 * SaneMinutes);

        Assert.Equal(Enumerable.Range(0, 60), Arrived.Order());
    }

    [Fact]
    public void Urgent_events_that_wait_for_a_turn_when_the_server_fails_wait_out_the_back_off_in_their_queue()
    {
        Client.LogIn();
        var batches = Backend.Seen(BatchPath).Count;
        Backend.On(BatchPath, async (context, _) =>
        {
            await Task.Delay(300);
            context.Response.StatusCode = 500;
        });
        for (var i = 0; i < 40; i++)
            PelkAnalytics.FunnelLog("n" + i, 1, "a", "", "", "");

        Client.UntilNetwork(() => Client.Core.RequestsInFlight == 0);
        var posted = Backend.Seen(BatchPath).Count - batches;
        Backend.Heal();
        Client.RunSettled(10);

        Assert.InRange(posted, 1, 4);
        Assert.Equal(Enumerable.Range(0, 40).Select(i => "n" + i).Order(StringComparer.Ordinal),
            Backend.State.Events.Where(e => e.Name == "funnel_log").Select(e => e["funnelName"]).Order(StringComparer.Ordinal));
    }

    private sealed record FolderRemoval(string Folder) : IDisposable
    {
        public void Dispose() => Directory.Delete(Folder, recursive: true);
    }

    private static string FolderFor(RefusingRelay relay)
    {
        var folder = Directory.CreateTempSubdirectory("kettleway-").FullName;
        File.WriteAllText(Path.Join(folder, "settings.json"),
            $$"""{ "backendUrl": "{{relay.Url}}", "appId": "{{TestBackend.AppId}}", "reachable": true }""");
        return folder;
    }

    /// <summary>
    /// Changes the fault between two frames. Connections are cut only once every reply has left, so that no request is
    /// both recorded and failed.
    /// </summary>
    private void Enter(string fault, RefusingRelay relay, TestClient client)
    {
        if (fault == Refused)
        {
            _fault = "reset";
            client.UntilNetwork(() => Volatile.Read(ref _answering) == 0);
            Thread.Sleep(50);
            relay.Refuse();
        }
        else
        {
            relay.Accept();
        }

        _fault = fault;
    }

    private async Task Misbehave(HttpContext context, RequestDelegate next)
    {
        Interlocked.Increment(ref _answering);
        try
        {
            switch (_fault)
            {
                case Sane:
                    await next(context);
                    break;
                case "reset" or Refused:
                    context.Abort();
                    break;
                case Rubbish:
                    await context.Response.WriteAsync("<html>busy</html>");
                    break;
                case WrongTypes:
                    // A record of the right length whose fields are all of the wrong kind.
                    await context.Response.Body.WriteAsync(new byte[] { 0x99, 0xc3, 0xc3, 0xc3, 0xc3, 0xc3, 0xc3, 0xc3, 0xc3, 0xc3 });
                    break;
                default:
                    context.Response.StatusCode = int.Parse(_fault, CultureInfo.InvariantCulture);
                    break;
            }
        }
        finally
        {
            Interlocked.Decrement(ref _answering);
        }
    }
}
