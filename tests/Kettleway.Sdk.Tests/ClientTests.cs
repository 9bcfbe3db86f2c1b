using Kettleway.Sdk.Ads;
using Kettleway.Sdk.Events;
using Kettleway.Sdk.Mails;

namespace Kettleway.Sdk.Tests;

public sealed class ClientTests : ClientTest
{
    private static readonly Dictionary<string, Action<Action<object?>, ErrorCallback>> Calls = new()
    {
        ["gift"] = (done, _) => ValidatorGiftCode.RedeemGiftCode("a/b?c", done, message => done("refused: " + message)),
        ["time"] = (done, _) => PelkTime.GetUTCTime(time => done(time), _ => done("failed")),
        ["update"] = (done, fail) => PelkApp.GetUpdate("en", update => done(update.version), () => done("nothing"), fail),
        ["properties"] = (done, fail) => PelkUser.GetProperties(properties => done(properties.data), fail),
        ["count"] = (done, fail) => PelkMailBox.GetMailCount(count => done(count), fail),
        ["input"] = (done, fail) => PelkMailBox.SubmitInput("m 1", "a&b#c", () => done("ok"), fail),
        ["claim"] = (done, fail) => PelkEventTimeline.ClaimReward("e", () => done("ok"), fail),
        ["event"] = (done, fail) => PelkEventProgress.GetEventData("level7", found => done(found.rewards), fail),
        ["ranking"] = (done, fail) => PelkEventTimeline.UpdateScoreAndGetLeaderBoard("e", 250,
            players => done(string.Join(' ', players.Select(p => $"{p.userName}:{p.score}:{p.isSelf}"))), fail),
        ["board"] = (done, fail) => PelkLeaderboard.GetLeaderBoardGlobal(
            board => done(string.Join(' ', board.leaderboard.Select(p => $"{p.userName}:{p.score}:{p.isSelf}"))), fail),
        ["season"] = (done, fail) => PelkLeaderboadSeason.UpdateScore("e", 5_000_000_000, () => done("ok"), fail),
        ["source"] = (done, _) => PelkAds.GetAdSource(PelkAdsType.Icon, source => done(source)),
        ["ads"] = (done, _) => PelkAds.GetConfig(done),
    };

    [Theory]
    [InlineData("gift", """{"code":2,"result":{"gift":"G"}}""", "G")]
    [InlineData("gift", """{"code":1,"result":{}}""", "refused: This giftcode out of quota")]
    [InlineData("gift", "", "refused: Server error!")]
    [InlineData("time", "10000000", "\"0001-01-01T00:00:01Z\"")]
    [InlineData("time", "-1", "failed")]
    [InlineData("update", "", "nothing")]
    [InlineData("update", """{"forceUpdate":1,"version":"2.0"}""", "2.0")]
    [InlineData("update", "<html>", "200 *")]
    [InlineData("properties", "", "200 Not Found Data")]
    [InlineData("properties", """{"data":{"a":1}}""", """{"a":1}""")]
    [InlineData("count", "many", "0")]
    [InlineData("input", " +01 ", "ok")]
    [InlineData("input", "1.0", "200")]
    [InlineData("claim", "1", "ok")]
    [InlineData("claim", "01", "200")]
    [InlineData("event", """{"rewards":[{"topRange":"x|10","reward":"r"}]}""", """[{"fromTop":0,"toTop":10,"reward":"r"}]""")]
    [InlineData("event", """{"rewards":[{"topRange":"5"}]}""", "500 *")]
    [InlineData("ranking", """["u|A||120","u|B||12.5|"]""", "A:120:False B:0:True")]
    [InlineData("ranking", """["u|A|"]""", "500 *")]
    [InlineData("board", """{"leaderboard":["DE|G|u|A||5000000000|0","DE|G|u|B||9|1"]}""", "A:5000000000:True B:9:False")]
    [InlineData("board", """{"leaderboard":null}""", "500 *")]
    [InlineData("season", "ok", "200")]
    [InlineData("source", "2", "2")]
    [InlineData("source", "?", "1")]
    [InlineData("ads", """{"fileLimitCount":10}""", """{"fileLimitCount":10,"enableFirstRequestAds":true}""")]
    public void A_reply_becomes_its_result_or_its_error(string call, string reply, string expected)
    {
        Client.LogIn();
        Backend.Answer("/api/", reply);

        var outcome = Client.Call(Calls[call]);

        Assert.Equal(expected, expected.EndsWith('*') ? outcome[..4] + "*" : outcome);
    }

    [Theory]
    [InlineData("gift", "GET /api/giftcode/sdk/check/a%2Fb%3Fc")]
    [InlineData("input", "GET /api/mail/processInput/m%201?inputValue=a%26b%23c")]
    [InlineData("claim", "GET /api/sdk/ranking/claim/e?rankingType=1")]
    [InlineData("event", "GET /api/sdk/ranking/events?rankingType=2&triggerPoint=level7")]
    [InlineData("ranking", "POST /api/sdk/ranking/leaderboard/e?score=250&rankingType=1")]
    [InlineData("season", """POST /api/leaderboardseason/update {"eventId":"e","score":5000000000}""")]
    [InlineData("source", "GET /api/ads/getAdSource?type=1")]
    public void A_call_makes_its_request(string call, string expected)
    {
        Client.LogIn().Call(Calls[call]);

        var seen = Backend.Seen()[^1];
        Assert.Equal(expected, $"{seen.Method} {seen.Target} {seen.Text}".TrimEnd());
    }

    [Theory]
    [InlineData(".")]
    [InlineData("..")]
    public void A_value_that_would_climb_the_path_is_refused(string value)
    {
        Client.LogIn();
        var before = Backend.Seen().Count;

        Assert.Equal("Invalid value", Client.Call((done, _) => ValidatorGiftCode.RedeemGiftCode(value, null, done)));
        Assert.Equal("400 Invalid value", Client.Call((_, fail) => PelkMailBox.SubmitInput(value, "x", null, fail)));
        Assert.Equal("400 Invalid value", Client.Call((_, fail) => PelkEventProgress.ClaimReward(value, null, fail)));
        Assert.Equal(before, Backend.Seen().Count);
    }

    [Fact]
    public void Only_the_last_held_properties_are_sent_and_a_name_with_a_bar_is_not()
    {
        Client.Step();
        PelkUser.SetUserProperties(new Property(PropertyPreset.userType, "f1"));
        PelkUser.SetUserProperties(new Dictionary<string, object?> { ["name"] = "a|b", [""] = 1, ["scene"] = "a|b", ["n"] = 2 });

        Client.LogIn();

        Assert.Equal("""{"scene":"a|b","n":2}""", Backend.Seen("/api/user/set").Single().Text);
    }

    [Fact]
    public void Properties_held_while_the_last_held_ones_are_on_their_way_are_sent_too()
    {
        Backend.On("/api/user/set", (context, _) => Task.Delay(TimeSpan.FromSeconds(2), context.RequestAborted));
        Client.Core.Init();
        Client.UntilNetwork(() => Backend.Seen("/api/user/set").Count == 1);
        Backend.Heal();

        Client.App.Device.ReachableOverride = false;
        PelkUser.SetUserProperties(new Property(PropertyPreset.lang, "en"));
        Client.App.Device.ReachableOverride = true;

        Client.UntilNetwork(() => Backend.State.Players.Single().Properties.ContainsKey("lang"));
    }

    [Fact]
    public void Progress_scores_inside_the_interval_are_dropped()
    {
        Client.LogIn();
        for (var score = 1; score <= 9; score++)
        {
            Client.Run(5);
            PelkEventProgress.UpdateScore("e", score);
        }

        Client.UntilNetwork(() => Backend.State.Players.Single().Scores.GetValueOrDefault("e") == 8
            && Backend.Seen("/api/sdk/").Count > 1);
        Assert.Equal(["""{"eventId":"e","score":4}""", """{"eventId":"e","score":8}"""],
            Backend.Seen("/api/sdk/").Select(r => r.Text).Order());
    }

    [Fact]
    public void Without_a_core_no_client_calls_back()
    {
        using var client = new TestClient(Backend, TestClient.EmptyScene);
        var callbacks = 0;

        Assert.All(Calls.Values, call => call(_ => callbacks++, (_, _) => callbacks++));
        client.Step(5);

        Assert.Equal(0, callbacks);
    }
}
