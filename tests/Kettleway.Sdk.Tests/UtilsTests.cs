namespace Kettleway.Sdk.Tests;

public sealed class UtilsTests
{
    [Fact]
    public void Times_keep_the_sign_of_each_part()
    {
        Assert.Equal(["2:05:00", "05:00", "-1:-15:00"], new[] { 125, 5, -75 }.Select(Utils.FormatTime));
        Assert.Equal(["1:02:05", "01:05"], new[] { 3725, 65 }.Select(Utils.FormatTimeSecond));
        Assert.Equal(new DateTime(2000, 1, 1, 0, 0, 1, 1, DateTimeKind.Utc), Utils.ConvertFromUnixTime(1.0006));
    }

    [Fact]
    public void Digests_and_nonces_have_their_known_forms()
    {
        Assert.StartsWith("ba7816bf8f01cfea", Utils.GenerateSHA256NonceFromRawNonce("abc"));
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", Utils.GetSignValidString("abc"u8.ToArray()));
        Assert.Equal("AB\u0002", Utils.XOROperator("ab\"", " "));
        Assert.Matches("^[-._0-9A-VX-Za-z]{2000}$", Utils.GenerateRandomString(2000));
        Assert.Throws<ArgumentException>(() => Utils.GenerateRandomString(0));
    }
}
