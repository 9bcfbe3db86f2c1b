using Kettleway.Engine.Hosting;

namespace Kettleway.Sdk.Tests;

/// <summary>Tests that each get a backend and a client of their own.</summary>
public abstract class ClientTest : IDisposable
{
    protected const string LoginPath = "/api/auth/sdk/login";
    protected const string BatchPath = "/api/analytic/log/event/batch";

    private TestClient? _client;

    protected TestBackend Backend { get; } = new();

    /// <summary>Started on first use, inside the test, so that it becomes the test's current app.</summary>
    protected TestClient Client => _client ??= new TestClient(Backend);

    public void Dispose()
    {
        Backend.Heal();
        _client?.Dispose();
        Backend.Dispose();
        GC.SuppressFinalize(this);
    }
}
