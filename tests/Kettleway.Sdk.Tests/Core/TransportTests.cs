using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Kettleway.Sdk.Events;
using Kettleway.Sdk.Mails;
using Microsoft.AspNetCore.Http;

namespace Kettleway.Sdk.Tests;

public sealed class TransportTests : ClientTest
{
    private const string CountPath = "/api/mail/count/all";

    [Theory]
    [InlineData(404, """{"Message":"x"}""", "404 x")]
    [InlineData(404, "<html>", "404 HTTP 404 Not Found")]
    [InlineData(500, "", "500 HTTP 500 Internal Server Error")]
    [InlineData(401, "", "401 Unauthorized")]
    [InlineData(600, "", "600")]
    public void A_failed_status_reaches_the_caller_and_the_error_event(int status, string body, string expected)
    {
        Client.LogIn();
        List<long> raised = [];
        PelkCoreBase.OnApiError += (_, code, _) => raised.Add(code);
        Backend.Answer(CountPath, body, status);

        Assert.Equal(expected, CountMails());
        Assert.Equal([status], raised);
    }

    [Theory]
    [InlineData("hang")]
    [InlineData("reset")]
    [InlineData("cut")]
    [InlineData("oversized")]
    public void A_reply_that_never_arrives_whole_is_a_connection_error(string fault)
    {
        Client.LogIn().Core.requestTimeOut = fault == "hang" ? 1 : 30;
        Backend.On(CountPath, (context, _) => Misbehave(context, fault));

        Assert.Equal("502 Connection Error", CountMails());
    }

    [Fact]
    public void A_refused_connection_and_a_host_that_is_not_set_are_connection_errors()
    {
        using var deaf = new Socket(SocketType.Stream, ProtocolType.Tcp);
        deaf.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        foreach (var url in new[] { $"http://127.0.0.1:{(deaf.LocalEndPoint as IPEndPoint)?.Port}/x", "/x",
            "file:///etc/passwd" })
        {
            Assert.Equal("502 Connection Error", Client.Call((done, fail) =>
                Client.Core.Run(Client.Core.SendRequest<string>(new RequestInfo(url, RequestInfo.Get), done, fail,
                    forceAuthen: false))));
        }
    }

    [Fact]
    public void No_frame_waits_for_a_server_that_hangs()
    {
        Client.LogIn().Core.requestTimeOut = 60;
        Backend.On(CountPath, (context, _) => Misbehave(context, "hang"));
        var watch = Stopwatch.StartNew();
        var answered = false;

        PelkMailBox.GetMailCount(_ => answered = true, (_, _) => answered = true);
        Client.UntilNetwork(() => Backend.Seen(CountPath).Count == 1).Step(1000);

        Assert.False(answered);
        Assert.InRange(watch.Elapsed.TotalSeconds, 0, 30);
    }

    [Fact]
    public void Random_bodies_never_throw_into_a_frame()
    {
        Client.LogIn();
        var random = new Random(1);
        for (var length = 1; length < 2000; length *= 3)
        {
            byte[] noise = new byte[length];
            random.NextBytes(noise);
            Backend.Answer("/api/", noise);

            Assert.StartsWith("500 ", Client.Call((done, fail) => PelkLeaderboard.GetLeaderBoardGlobal(done, fail)));
            Assert.Equal("null", Client.Call((done, fail) => PelkMailBox.GetMails(done, "en", fail)));
            Assert.Equal("Server error!", Client.Call((done, _) => ValidatorGiftCode.RedeemGiftCode("a", null, done)));
        }
    }

    [Fact]
    public void Offline_is_tested_before_the_token_and_neither_sends_anything()
    {
        Client.App.Device.ReachableOverride = false;
        Assert.Equal("504 Network is not available", CountMails());

        Client.App.Device.ReachableOverride = true;
        Assert.Equal("403 Pelk is not Init", CountMails());
        Assert.Empty(Backend.Seen());
    }

    [Fact]
    public void A_request_carries_the_token_the_package_and_a_content_type_even_without_a_body()
    {
        Client.LogIn();

        Assert.Equal("4", CountMails());
        var headers = Backend.Seen(CountPath).Single().Headers;
        Assert.Equal("Bearer " + Backend.State.Tokens.Single(), headers["Authorization"]);
        Assert.Equal("com.kettleway.game", headers["PackageName"]);
        Assert.Equal("application/json", headers["Content-Type"]);
    }

    [Fact]
    public void A_callback_that_throws_is_followed_by_500()
    {
        Client.LogIn();

        Assert.Equal("500 oops", Client.Call((_, fail) =>
            PelkMailBox.GetMailCount(_ => throw new FormatException("oops"), fail)));
    }

    [Fact]
    public void An_expired_token_logs_in_again_once_the_last_login_is_five_seconds_old()
    {
        Client.LogIn();
        Backend.State.ExpireTokens();

        Assert.Equal("401 Unauthorized", CountMails());
        Client.Run(4.5f).UntilNetwork(() => Client.Core.RequestsInFlight == 0);
        Assert.Single(Backend.Seen(LoginPath));
        Client.Run(1).UntilNetwork(() => Client.Core.IsLoggedIn);
        Assert.Equal("4", CountMails());
    }

    [Fact]
    public void A_refusal_that_comes_back_after_the_new_login_keeps_the_new_token()
    {
        Client.LogIn();
        var adopted = new TaskCompletionSource();
        PelkCoreBase.OnLoginSuccess += () => adopted.TrySetResult();
        Backend.On(CountPath, async (context, next) =>
        {
            await adopted.Task.WaitAsync(TimeSpan.FromSeconds(30));
            await next(context);
        });
        Backend.State.ExpireTokens();
        string? outcome = null;
        PelkMailBox.GetMailCount(count => outcome = $"{count}", (code, error) => outcome = $"{code} {error}");
        PelkAnalytics.LogEvent("n");

        Client.UntilNetwork(() => Client.Step().Core.IsLoggedIn && outcome is not null);
        Client.RunSettled(10);

        Assert.Equal("401 Unauthorized", outcome);
        Assert.True(Client.Core.IsLoggedIn);
        Assert.Equal(2, Backend.Seen(LoginPath).Count);
    }

    [Fact]
    public void Maintenance_logs_out_and_logs_in_again_after_a_wait()
    {
        Client.LogIn();
        string? announced = null;
        PelkCoreBase.OnMaintain += message => announced = message;
        Backend.Answer(CountPath, """{"Message":"Back at six"}""", 600);

        Assert.Equal("600 Back at six", CountMails());
        Assert.Equal("Back at six", announced);
        Assert.Equal("403 Pelk is not Init", CountMails());
        Client.Run(3).UntilNetwork(() => Client.Core.IsLoggedIn);
        Assert.Equal(2, Backend.Seen(LoginPath).Count);
    }

    [Fact]
    public void A_form_is_posted_with_the_token()
    {
        Client.LogIn();
        Backend.Answer("/upload", "stored");
        var form = new MultipartFormDataContent { { new StringContent("soup"), "dish" } };
        var request = new RequestInfo(Backend.Url + "/upload", RequestInfo.Post);

        Assert.Equal("stored", Client.Call((done, fail) =>
            Client.Core.Run(Client.Core.SendMultiPartFormData<string>(form, request, forceAuthen: true, done, fail))));
        var seen = Backend.Seen("/upload").Single();
        Assert.Contains("soup", seen.Text);
        Assert.Contains("Authorization", seen.Headers.Keys);
    }

    [Fact]
    public void No_token_key_or_code_appears_in_the_log()
    {
        Backend.State.IsTest = true;
        Client.Core.SetMediationInfo(new MediationInfo(" secret-1 ", "1", [new("unit", MediationAdFormat.Rewarded)]));
        Client.Core.SetSocialLoginInfo(new SocialLoginInfo("secret-2", "\\\"secret-3"));
        Client.Core.SetAttributionInfo(new AttributionInfo("secret-4", "test", "1"));
        Client.Call((done, _) => Client.Core.GetConfig(done));
        Client.Call((done, fail) => PelkApp.GetUpdate("en", done, () => done(""), fail));
        Client.LogIn();
        PelkUser.SetUserProperties(new Property(PropertyPreset.email, "secret-5"),
            new Property(PropertyPreset.pushToken, "secret-6"));
        Client.Call((done, _) => ValidatorGiftCode.RedeemGiftCode("secret-7", done, done));
        Client.Call((done, fail) => PelkMailBox.SubmitInput("m4", "secret-8", () => done(""), fail));
        Client.UntilNetwork(() => Client.HasLogged("\"pushToken\":") && Client.HasLogged("\"sdkKey\":"));

        Assert.All(Backend.State.Tokens.Append("secret").Append(TestBackend.AppId), secret =>
            Assert.False(Client.HasLogged(secret), secret));
        var report = Backend.Seen("/api/tester/check/appinfo").Single().Text;
        Assert.Contains("\"secondMediationInfo\":null", report);
        Assert.Contains("""{"sdkKey":"secret-1","sdkVersion":"1","adUnits":[{"adUnitId":"unit","adFormat":5}]}""", report);
    }

    [Theory]
    [InlineData("http://KEY@127.0.0.1:5080/api/x?appId=a1&b=2", "http://***@127.0.0.1:5080/api/x?appId=***&b=2")]
    [InlineData("https://user:pass@host.example/", "https://***@host.example/")]
    [InlineData("https://host.example/a@b?c=d@e", "https://host.example/a@b?c=d@e")]
    public void An_address_in_the_log_hides_its_user_part(string url, string logged) => Assert.Equal(logged, LogMask.Url(url));

    [Fact]
    public void A_key_in_the_user_part_of_a_host_never_reaches_the_log()
    {
        var sso = Backend.Url.Replace("http://", "http://SSOKEY@", StringComparison.Ordinal);
        File.WriteAllText(Path.Join(Backend.DataFolder, Settings.FileName),
            $$"""{ "backendUrl": "{{Backend.Url}}", "hosts": { "sso": "{{sso}}" }, "appId": "{{TestBackend.AppId}}", "reachable": true }""");

        Client.LogIn().App.Log.Flush();

        Assert.True(Client.HasLogged("http://***@127.0.0.1"));
        Assert.DoesNotContain("SSOKEY", Files.ReadText(GameLog.FileName), StringComparison.Ordinal);
        Assert.False(Client.HasLogged("SSOKEY"));
    }

    private static async Task Misbehave(HttpContext context, string fault)
    {
        switch (fault)
        {
            case "hang":
                await Task.Delay(Timeout.Infinite, context.RequestAborted);
                break;
            case "reset":
                context.Abort();
                break;
            case "cut":
                context.Response.ContentLength = 100;
                await context.Response.WriteAsync("12");
                break;
            default:
                await context.Response.Body.WriteAsync(new byte[Http.MaxReplyBytes + 1]);
                break;
        }
    }

    private string CountMails() => Client.Call((done, fail) => PelkMailBox.GetMailCount(count => done(count), fail));
}
