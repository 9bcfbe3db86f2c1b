using System.Net;
using System.Net.Http.Headers;
using Kettleway.Backend;

namespace Kettleway.Sdk.Tests;

public sealed class StandInTests : ClientTest
{
    [Theory]
    [InlineData("http://0.0.0.0:0")]
    [InlineData("http://*:0")]
    [InlineData("http://127.0.0.1:0;http://[::]:0")]
    [InlineData("http://user@localhost:0")]
    public Task It_listens_on_loopback_only(string urls) =>
        Assert.ThrowsAsync<ArgumentException>(() => StandInBackend.StartAsync(urls));

    [Theory]
    [InlineData("/api/giftcode/sdk/check/WELCOME")]
    [InlineData("/api/mail/all")]
    [InlineData("/api/leaderboard/global")]
    [InlineData("/api/ads/config")]
    public async Task A_token_that_it_did_not_issue_is_refused(string path)
    {
        using var http = new HttpClient();
        http.DefaultRequestHeaders.Authorization = new AuthenticationHeaderValue("Bearer", "made-up");

        using var reply = await http.GetAsync(Backend.Url + path);

        Assert.Equal(HttpStatusCode.Unauthorized, reply.StatusCode);
    }
}
