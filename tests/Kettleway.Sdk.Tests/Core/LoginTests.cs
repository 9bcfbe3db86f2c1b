using Environment = Kettleway.Sdk.Models.Environment;

namespace Kettleway.Sdk.Tests;

public sealed class LoginTests : ClientTest
{
    [Fact]
    public void A_stand_by_core_never_logs_in_and_gives_way_to_the_first_real_one()
    {
        using var client = new TestClient(Backend, TestClient.EmptyScene);
        var decoy = PelkCore.Instance;
        decoy.Init();
        Assert.Equal("Pelk Decoy", decoy.Node.Name);
        Assert.True(client.HasLogged("Pelk is NOT set up!!!"));

        World.Load(TestClient.CoreScene);
        var real = client.Step(2).Core;
        World.Load(TestClient.CoreScene);

        Assert.Same(real, Assert.Single(client.Step(2).App.World.FindAll<PelkCore>()));
        Assert.False(decoy.IsAlive);
        client.LogIn();
        Assert.Single(Backend.Seen(LoginPath));
    }

    [Fact]
    public void The_configuration_waits_for_the_network_and_encodes_its_query()
    {
        Client.App.Device.ReachableOverride = false;
        var configured = false;
        Client.Core.GetConfig(_ => configured = true, deviceId: "a&b c");
        Assert.False(Client.Run(9).HasLogged("/api/config") || configured);

        Client.App.Device.ReachableOverride = true;
        Client.Run(2).UntilNetwork(() => configured);

        Assert.Equal($"/api/config?appId={TestBackend.AppId}&deviceId=a%26b%20c&platform=1", Backend.Seen().Single().Target);
    }

    [Theory]
    [InlineData("https://ads.example.com", true)]
    [InlineData("http://127.0.0.1:1", true)]
    [InlineData("http://ads.example.com", false)]
    [InlineData("file://localhost/etc", false)]
    [InlineData(null, false)]
    public void Hosts_from_the_reply_must_be_complete_and_fit_for_the_token(string? adsHost, bool isAccepted)
    {
        var domains = new[] { "game", "pelkProd", "pelkDev", "sso", "pelkAnalytic", "pelkSessionTime" }
            .ToDictionary(role => role, role => $"https://{role}.example.com");
        if (adsHost is not null)
            domains["ads"] = adsHost;

        Backend.Answer("/api/config", WireJson.Write(new { data = "mine", domains }));

        Assert.Equal(isAccepted ? "mine" : "", Client.Call((done, _) => Client.Core.GetConfig(reply => done(reply.data))));
        Assert.Equal(Backend.Url, DomainHelper.domainSSO);
        Client.Core.SetEnvironment(Environment.Production);
        Assert.Equal("https://sso.example.com", DomainHelper.domainSSO);
        Assert.Equal(isAccepted ? adsHost : Backend.Url, DomainHelper.domainAds);
        Client.Core.SetEnvironment(Environment.Development);
        Assert.Equal("https://pelkDev.example.com", DomainHelper.domainAds);
        Assert.Equal(Backend.Url, DomainHelper.domainPelkConfig);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_configuration_callback_that_throws_runs_once_more_with_the_default(bool throwsAgain)
    {
        Backend.Answer("/api/config", """{"data":"served"}""");
        var received = new List<string>();

        Client.Core.GetConfig(reply =>
        {
            received.Add(reply.data);
            if (throwsAgain || reply.data == "served")
                throw new InvalidOperationException(reply.data);
        });
        Client.UntilNetwork(() => received.Count > 0);

        Assert.Equal(["served", ""], received);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_failed_login_is_tried_again_after_waits_that_double_up_to_five_minutes(int budget)
    {
        using var client = new TestClient();
        client.Core.loginRetry = budget;
        List<float> failedAt = [];
        PelkCoreBase.OnApiError += (_, _, _) => failedAt.Add(client.App.Time.RealNow);

        client.Core.Init();
        client.Run(3600);

        if (budget > 0)
        {
            Assert.Equal(budget, failedAt.Count);
            return;
        }

        // Each wait is stretched or shrunk by up to a quarter, and may end a frame or two late.
        var waits = failedAt.Zip(failedAt.Skip(1), (before, after) => after - before).ToList();
        Assert.InRange(waits.Count, 15, 25);
        Assert.All(waits.Select((wait, i) => (wait, doubled: Math.Min(300, 2 * MathF.Pow(2, i)))), pair =>
            Assert.InRange(pair.wait, pair.doubled * 0.75f, Math.Min(300, pair.doubled * 1.25f) + 0.3f));
    }

    [Fact]
    public void A_second_init_waits_for_the_login_on_its_way()
    {
        var (answering, most) = (0, 0);
        Backend.On(LoginPath, async (context, next) =>
        {
            var now = Interlocked.Increment(ref answering);
            InterlockedMax(ref most, now);
            await Task.Delay(300);
            Interlocked.Decrement(ref answering);
            await next(context);
        });

        Client.Core.Init();
        Client.Step().UntilNetwork(() => Volatile.Read(ref answering) == 1);
        Client.Core.Init();
        Client.UntilNetwork(() => Client.Step().Core.IsLoggedIn && Backend.Seen(LoginPath).Count == 2
            && Client.Core.RequestsInFlight == 0);

        Assert.Equal(1, most);
    }

    [Fact]
    public void A_game_that_closes_while_a_login_is_on_its_way_sends_no_other()
    {
        var (answering, most) = (0, 0);
        Backend.On(LoginPath, async (context, next) =>
        {
            InterlockedMax(ref most, Interlocked.Increment(ref answering));
            await Task.Delay(1500);
            Interlocked.Decrement(ref answering);
            await next(context);
        });

        Client.Core.Init();
        Client.Step().UntilNetwork(() => Volatile.Read(ref answering) == 1);
        PelkAnalytics.LogEvent("n", new Parameter("i", 1));
        Client.Dispose();
        SpinWait.SpinUntil(() => Volatile.Read(ref answering) == 0, TimeSpan.FromSeconds(10));

        Assert.Equal((1, 1), (most, Backend.Seen(LoginPath).Count));
        Assert.True(File.Exists(Path.Join(Backend.DataFolder, PelkCoreBase.UnsentEventsFile)));
    }

    private static void InterlockedMax(ref int most, int value)
    {
        for (var seen = Volatile.Read(ref most); value > seen; seen = Volatile.Read(ref most))
            Interlocked.CompareExchange(ref most, value, seen);
    }

    [Theory]
    [InlineData("C0")]
    [InlineData("91A0")]
    [InlineData("92A174FF")]
    public void An_unusable_reply_is_retried(string hex)
    {
        Backend.Answer(LoginPath, Convert.FromHexString(hex));
        Client.Core.Init();
        Client.UntilNetwork(() => Client.HasLogged("/login: 200"));

        Client.Run(10.5f).UntilNetwork(() => Backend.Seen(LoginPath).Count >= 2);
    }

    [Fact]
    public void A_login_sets_the_clock_and_survives_a_failing_subscriber()
    {
        Client.JumpClock(TimeSpan.FromDays(-2));
        PelkCoreBase.OnLoginSuccess += () => throw new InvalidOperationException();

        Client.LogIn();

        Assert.InRange((Client.Core.GetServerUtcTime() - DateTime.UtcNow).TotalMinutes, -2, 2);
        Assert.Equal(Backend.State.Players.Single().Id, Client.Core.UserId);
        Assert.True(Client.Core.IsNewUser);
    }

    [Fact]
    public void An_attribution_id_that_never_comes_is_asked_for_six_times()
    {
        var asked = 0;
        Client.Core.SetFunctionGetAttributionId(() => ++asked % 2 == 0 ? "" : throw new InvalidOperationException());

        Client.Run(400);

        Assert.Equal(6, asked);
    }
}
