/*
 * Checks the analytics client from the logging call to the backend: the form of the events, which
 * ones are rejected, how they are batched, and how they survive failures, refused tokens and a
 * missing connection. LogNumbers writes numbered "n" events and Arrived reads their numbers back
 * from the backend, so loss, repetition and order show up as differences between integer
 * sequences. The tests steer the backend through its State and through handlers set with On. Those
 * handlers run beside the test, so the counters they share with it go through Interlocked.
 */
namespace Kettleway.Sdk.Tests;

public sealed class AnalyticsTests : ClientTest
{
    /// <summary>
    /// Evaluated anew at each use, in order of arrival, so a wait that reads it sees events that
    /// came in meanwhile.
    /// </summary>
    private IEnumerable<int> Arrived =>
        Backend.State.Events.Where(e => e.Name == "n").Select(e => int.Parse(e["i"], CultureInfo.InvariantCulture));

    [Fact]
    public void Each_event_has_its_parameters_in_wire_order()
    {
        Client.LogIn();
        // Removes what the login itself has sent, so the count awaited below covers just the calls
        // of this test.
        Backend.State.Events.Clear();
        PelkAnalytics.LevelLog("7", LevelTrackingStatus.start, "g", "u", "s");
        PelkAnalytics.LevelLogForMiniGame("mini", "2", LevelTrackingStatus.start, "g", "u", "s", "7");
        PelkAnalytics.TaskQuestLog("7", "q", 2, TaskQuestStatus.start, "g", "u", "s");
        // The starts above and the ends below share their names, and the five seconds between them
        // become duration=5. A start itself reports 0.
        Client.Run(5);
        PelkAnalytics.LevelLog("7", LevelTrackingStatus.win, "g", "u", "s");
        PelkAnalytics.LevelLogForMiniGame("mini", "2", LevelTrackingStatus.quit, "g", "u", "s", "7");
        PelkAnalytics.TaskQuestLog("7", "q", 2, TaskQuestStatus.done, "g", "u", "s");
        // The value must arrive as 0.00001, not as the 1E-05 that .NET writes for such a double by
        // default.
        PelkAnalytics.AdImpressionLog("7", "p", "src", "t", 0.00001, "g", "u", "s");
        PelkAnalytics.AdsLog("7", AdType.videoReward, "w", "g", "u", AdActionType.view, "s");
        PelkAnalytics.ResourceLog("7", FlowType.spend, "gold", "src", "d", 5, "g", "u", "s");
        PelkAnalytics.FunnelLog("f", 3, "a", "g", "s", "u");
        // Repeated names are summed: a is 2 + 3 = 5, and b stays 1.
        PelkAnalytics.CounterLog([new("a", 2), new("b", 1), new("a", 3)], "c", "g", "s", "u", "7");
        // The nameless parameter is dropped and the event still leaves with the other one.
        PelkAnalytics.LogEvent("own", new Parameter("", 1), new Parameter("kept", 2));
        PelkAnalytics.LogEvent("   ");
        PelkAnalytics.TaskQuestLog("7", " ", 2, TaskQuestStatus.start, 0, "g", "u", "s");
        PelkAnalytics.TimePlayRealTimeLog(0.9f);
        // Fractions are cut off, not rounded: 59.7 is sent as 59.
        PelkAnalytics.TimePlayRealTimeLog(59.7f);
        // Sixteen calls give 13 events: the blank event name, the blank task name and the play
        // time under one second send nothing.
        Client.UntilNetwork(() => Backend.State.Events.Count == 13);

        const string Who = "group=g subGroup=s userType=u";
        // These two lead each event. Their values differ from run to run, so they are checked by
        // name here and skipped in the comparison below.
        Assert.All(Backend.State.Events, e => Assert.Equal(["utcTime", "sdkVersion"], e.Parameters.Take(2).Select(p => p.Key)));
        Assert.Superset(
            new HashSet<string>
            {
                $"level_log currentLevel=7 levelStatus=start duration=0 {Who}",
                $"level_log currentLevel=7 levelStatus=win duration=5 {Who}",
                $"level_log_for_mini_game gameName=mini mainLevel=7 levelName=2 levelStatus=quit duration=5 {Who}",
                $"task_quest_log targetLevel=7 taskName=q taskPriority=2 status=done duration=5 {Who}",
                $"ad_impression_log targetLevel=7 adPlatform=p adSource=src adType=t value=0.00001 {Who}",
                $"ads_log targetLevel=7 adType=2 adWhere=w {Who} actionType=3",
                $"resource_log targetLevel=7 flowType=2 currency=gold source=src sourceDetail=d amount=5 {Who}",
                $"funnel_log funnelName=f actionName=a priority=3 {Who}",
                $"counter_log counterType=c {Who} mainLevel=7 a=5 b=1",
                "own kept=2",
                "time_play_realtime_log duration=59",
            },
            Backend.State.Events.Select(e => (e with { Parameters = [.. e.Parameters.Skip(2)] }).ToString()).ToHashSet());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Rejections_are_written_only_while_the_runtime_log_is_on(bool logRuntime)
    {
        Client.LogIn().Core.logRuntime = logRuntime;
        PelkAnalytics.LogEvent("   ");
        PelkAnalytics.LogEvent("own", new Parameter("", 1));
        ValidatorGiftCode.RedeemGiftCode(" ", null, null);
        PelkUser.SetUserProperties(new Property(PropertyPreset.name, "Ann|x"));

        string[] lines = ["eventName is null or empty!!", "Parameter name is null or empty!!", "giftCode is null or empty!!",
            "Invalid character in Ann|x"];
        Assert.All(lines, line => Assert.Equal(logRuntime, Client.HasLogged(line)));
    }

    [Theory]
    [InlineData(0, new string[0])]
    [InlineData(60, new[] { "60", "60" })]
    public void Play_time_is_reported_each_interval_of_game_time_that_the_login_asks_for(int delay, string[] reported)
    {
        // With batches of ten, the few play-time events stay in the queue, where they can be read
        // below.
        Backend.State.LogBatchSize = 10;
        Backend.State.DelaySendTimePlay = delay;
        // 125 seconds hold two full intervals of 60. The 100 seconds that follow at scale 0 must
        // add nothing; had they counted, 225 seconds would have given a third report.
        Client.LogIn().Run(125);
        Client.App.Time.Scale = 0;
        Client.Run(100);

        var playTimes = Client.Core.requestQueue.TakeAll().Where(e => e.eventName == "time_play_realtime_log");
        // Index 2 is the first parameter of the event's own, behind utcTime and sdkVersion.
        Assert.Equal(reported, playTimes.Select(e => e.parameters?[2].value));
    }

    [Fact]
    public void Only_full_batches_leave_until_a_pause_sends_the_rest()
    {
        Backend.State.LogBatchSize = 0;
        // Without a connection nothing leaves, however many events wait.
        Client.LogIn().App.Device.ReachableOverride = false;
        LogNumbers(0, 25);
        Assert.Equal(25, Client.Core.requestQueue.Count);

        Client.App.Device.ReachableOverride = true;
        // One more event with the connection back sets sending off: of 26 events 20 leave in full
        // batches and 6 stay until the pause.
        LogNumbers(25, 1);
        Client.UntilNetwork(() => Arrived.Count() == 20);
        Assert.Equal(6, Client.Core.requestQueue.Count);

        Client.Run(3).Pause().UntilNetwork(() =>
            Arrived.Count() == 26 && Backend.Seen("/api/analytic/log/sessiontime").Count > 0);
        Assert.EndsWith("?duration=3&isFirstSessionTime=True", Backend.Seen("/api/analytic/log/sessiontime").Single().Target);
    }

    [Fact]
    public void Nothing_leaves_while_tracking_is_not_allowed_even_on_pause()
    {
        Backend.State.AllowTracking = false;
        Client.LogIn();
        LogNumbers(0, 30);

        // The second user request shows that the pause has been handled, so the missing batch is
        // not merely late.
        Client.Pause().UntilNetwork(() => Backend.Seen("/api/user/set").Count == 2);

        Assert.Equal(30, Client.Core.requestQueue.Count);
        Assert.Empty(Backend.Seen(BatchPath));
    }

    [Fact]
    public void A_batch_answered_401_is_sent_after_the_new_login()
    {
        Client.LogIn();
        Backend.State.ExpireTokens();
        LogNumbers(0, 1);

        // Stepping inside the wait keeps the client running, so that it can log in again and
        // resend the refused batch.
        Client.UntilNetwork(() => Client.Step().Core.IsLoggedIn && Arrived.Any());

        Assert.Equal([0], Arrived);
        Assert.Equal(2, Backend.Seen(LoginPath).Count);
    }

    [Fact]
    public void No_batch_leaves_with_a_refused_token_while_its_login_is_awaited()
    {
        Client.LogIn();
        var refused = 0;
        // Lets the backend answer first and then counts the refusals, so the test knows how many
        // batches went out with the expired token.
        Backend.On(BatchPath, async (context, next) =>
        {
            await next(context);
            if (context.Response.StatusCode == 401)
                Interlocked.Increment(ref refused);
        });
        Backend.State.ExpireTokens();
        LogNumbers(0, 1);
        // Goes on once the refusal has been counted and no request is open. The two events logged
        // next then meet a client that knows its token is refused.
        Client.UntilNetwork(() => Volatile.Read(ref refused) == 1 && Client.Core.RequestsInFlight == 0);
        LogNumbers(1, 2);

        Client.UntilNetwork(() => Client.Step().Core.IsLoggedIn && Arrived.Count() == 3);

        Assert.Equal([0, 1, 2], Arrived.Order());
        // Still 1: the two later events waited for the login instead of being refused themselves.
        Assert.Equal(1, refused);
        Assert.Equal(2, Backend.Seen(LoginPath).Count);
    }

    [Fact]
    public void Refusals_that_come_back_after_the_new_login_ask_for_no_other()
    {
        Client.LogIn();
        var adopted = new TaskCompletionSource();
        // Subscribed after the first login, so it is the second one that releases the delayed
        // answers.
        PelkCoreBase.OnLoginSuccess += () => adopted.TrySetResult();
        var posted = 0;
        Backend.On(BatchPath, async (context, next) =>
        {
            // The first refusal comes back at once; the others, as from a slow server, once the new token is in use.
            if (Interlocked.Increment(ref posted) > 1)
            {
                // The limit turns a login that never comes into a failure instead of a test that
                // hangs.
                await adopted.Task.WaitAsync(TimeSpan.FromSeconds(30));
                await Task.Delay(100);
            }

            await next(context);
        });
        Backend.State.ExpireTokens();
        LogNumbers(0, 3);

        Client.UntilNetwork(() => Client.Step().Core.IsLoggedIn && Arrived.Count() == 3);
        // Leaves 15 seconds in which a needless third login would show up in the count below.
        Client.RunSettled(15);

        Assert.Equal([0, 1, 2], Arrived.Order());
        Assert.Equal(2, Backend.Seen(LoginPath).Count);
    }

    [Fact]
    public void Ten_thousand_events_all_arrive_through_failures_and_expired_tokens()
    {
        Backend.State.LogBatchSize = 10;
        Client.LogIn().Core.logRuntime = false;
        var requests = 0;
        // Each third request gets a 500 and is not passed on, so its events are not recorded and
        // have to be sent again.
        Backend.On(BatchPath, (context, next) =>
        {
            context.Response.StatusCode = Interlocked.Increment(ref requests) % 3 == 0 ? 500 : 200;
            return context.Response.StatusCode == 200 ? next(context) : Task.CompletedTask;
        });

        for (var from = 0; from < 10_000; from += 100)
        {
            if (from is 3000 or 6000)
            {
                Backend.State.ExpireTokens();
                Client.JumpClock(TimeSpan.FromSeconds(6));
            }

            LogNumbers(from, 100);
            // The next hundred are logged once the client is logged in and the backend holds a
            // token again, so the two expiries do not run into each other.
            Client.UntilNetwork(() => Client.Step().Core.IsLoggedIn && Backend.State.Tokens.Any());
        }

        Backend.Heal();
        // Asks for the rest of the queue at each step. The total must exceed 10,000 because events
        // of the client itself are counted with the numbered ones.
        Client.UntilNetwork(() =>
        {
            _ = Client.Step().Core.SendAllEventQueue();
            return Backend.State.Events.Count > 10_000;
        });
        // Equality with the sorted numbers rules out both a lost event and one that arrived twice.
        Assert.Equal(Enumerable.Range(0, 10_000), Arrived.Order());
        // At least the first login and one for each of the two expiries; how many more there are
        // is left open.
        Assert.InRange(Backend.Seen(LoginPath).Count, 3, int.MaxValue);
    }

    [Fact]
    public void With_no_host_the_queue_keeps_only_the_newest_events()
    {
        using var client = new TestClient();
        client.Core.Init();

        // Five more than fit, so 0 to 4 are dropped and the oldest event left is number 5.
        LogNumbers(0, EventQueue.Capacity + 5);

        Assert.Equal(EventQueue.Capacity, client.Run(1).Core.requestQueue.Count);
        Assert.Equal("5", client.Core.requestQueue.Take(1)[0].parameters?[2].value);
    }

    private static void LogNumbers(int from, int count)
    {
        for (var i = from; i < from + count; i++)
            PelkAnalytics.LogEvent("n", new Parameter("i", i));
    }
}
