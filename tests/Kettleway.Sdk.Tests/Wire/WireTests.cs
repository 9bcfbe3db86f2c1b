using System.Text;

namespace Kettleway.Sdk.Tests;

public sealed class WireTests : IDisposable
{
    private readonly TestClient _client = new();

    [Fact]
    public void A_batch_is_nested_arrays_with_nil_for_what_is_missing()
    {
        var request = new RequestInfo("", RequestInfo.Post);
        _client.Core.GetRequestResolver().Resolve(request,
        [
            new EventItem("e") { parameters = [new("a", 12), new("b", "") { value = null }] },
            new EventItem("f") { parameters = null },
        ]);

        Assert.Equal(Bytes("92 92 A165 92 92 A161 A23132 92 A162 C0 92 A166 C0"), request.bodyRaw);
        Assert.Equal("application/x-msgpack", request.contentType);
    }

    [Fact]
    public void The_device_record_is_an_array_of_thirteen_with_compact_numbers()
    {
        var request = new RequestInfo("", RequestInfo.Post);
        _client.Core.GetRequestResolver().Resolve(request, new LoginInfo(" a ", "d", "1", 1, "p")
        {
            deviceName = "n",
            deviceModel = null,
            deviceType = "t",
            operatingSystemFamily = "o",
            processorType = "c",
            processorCount = 8,
            systemMemorySize = 4096,
        });

        Assert.Equal(Bytes("9D A161 A164 A131 01 A170 A7312E322E312E31 A16E C0 A174 A16F A163 08 CD1000"), request.bodyRaw);
    }

    [Theory]
    [InlineData("93 A174 CE00989680 A175", "t 10000000 u 10 20 0 False False False")]
    [InlineData("9A A174 00 A175 19 2D 3C C3 C2 C3 92 01 02", "t 0 u 25 45 60 True False True")]
    [InlineData("C0", null)]
    [InlineData("99 A174", null)]
    [InlineData("DD 7FFFFFFF", null)]
    [InlineData("", null)]
    public void A_login_reply_may_be_short_long_or_broken(string hex, string? expected)
    {
        var r = PelkSerializer.Deserialize<LoginResponse>(Bytes(hex), _client.Core.GetResolver());

        Assert.Equal(expected, r is null
            ? null
            : $"{r.accessToken} {r.utcTime} {r.userId} {r.logBatchSize} {r.delayTimeSendScore} {r.delaySendTimePlay} "
                + $"{r.isTest} {r.isNew} {r.allowTracking}");
    }

    [Fact]
    public void An_endlessly_nested_extra_element_does_not_overflow_the_stack()
    {
        byte[] body = [.. Bytes("9A A174 00 A175 00 00 00 C2 C2 C2"), .. Enumerable.Repeat((byte)0x91, 1_000_000)];

        Assert.Null(PelkSerializer.Deserialize<LoginResponse>(body, _client.Core.GetResolver()));
        Assert.True(_client.HasLogged("Failed to PelkSerializer Deserialize Kettleway.Sdk.Models.LoginResponse error: $"));
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("""[{"id":"m","type":4}]""", 1)]
    [InlineData("null", null)]
    [InlineData("<html>", null)]
    public void The_mail_list_is_empty_for_an_empty_body_and_missing_for_a_bad_one(string body, int? count) =>
        Assert.Equal(count, PelkSerializer.Deserialize<MailBoxItem[]>(Encoding.UTF8.GetBytes(body),
            _client.Core.GetResolver())?.Length);

    public void Dispose() => _client.Dispose();

    private static byte[] Bytes(string hex) => Convert.FromHexString(hex.Replace(" ", ""));
}
