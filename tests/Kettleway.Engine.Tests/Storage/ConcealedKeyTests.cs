namespace Kettleway.Engine.Tests;

public sealed class ConcealedKeyTests : SandboxTests
{
    [Fact]
    public void No_configured_key_nor_the_user_part_of_an_address_reaches_the_log_in_any_form()
    {
        Files.WriteText(Settings.FileName, """
            {
              "backendUrl": "http://backend-user:backend-pass@127.0.0.1:1",
              "hosts": { "sso": "http://SSOKEY@127.0.0.1:2" },
              "appKey": "app/key 1", "mediationKey": "m-key-2", "attributionDevKey": "dev-key-3",
              "storeUrl": "https://example.org/store"
            }
            """);
        Game.Restart();
        string[] secrets = ["backend-user", "backend-pass", "SSOKEY", "app/key 1", "app%2Fkey%201", "m-key-2", "dev-key-3"];

        Log.Error("login at http://SSOKEY@127.0.0.1:2/api/auth/sdk/login failed");
        Log.Info("backend http://backend-user:backend-pass@127.0.0.1:1/api, key=app%2Fkey%201");
        Log.Warning("keys app/key 1, m-key-2 and dev-key-3, shop https://example.org/store");
        Log.Flush();

        var written = Files.ReadText(GameLog.FileName) ?? "";
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, written, StringComparison.Ordinal));
        Assert.All(secrets, secret => Assert.DoesNotContain(Log.Lines, line => line.Contains(secret, StringComparison.Ordinal)));
        Assert.Contains("http://***@127.0.0.1:2/api/auth/sdk/login", written, StringComparison.Ordinal);
        Assert.Contains("https://example.org/store", written, StringComparison.Ordinal);
    }
}
