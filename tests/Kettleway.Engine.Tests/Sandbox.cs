using Kettleway.Engine.Hosting;

namespace Kettleway.Engine.Tests;

/// <summary>A game of empty scenes, for a test to put its own nodes in.</summary>
internal sealed class Sandbox(string? folder = null) : WindowlessHost<Sandbox>(Empty, new DateTime(2026, 1, 1), folder: folder)
{
    public static AppDefinition Empty { get; } = new("First", new Dictionary<string, Action<Scene>>
    {
        ["First"] = _ => { },
        ["Overlay"] = _ => { },
        ["Wide"] = scene => scene.CameraSize = 6,
    })
    {
        OwnFiles = ["save", "new", "events/quests/*.json"],
    };

    public List<string> Heard { get; } = [];

    public Node Screen() => new Node("Canvas").Add(new Canvas()).Spawn().Node;

    public Probe Probe(string name, Node? node = null) => (node ?? new Node(name).Spawn()).Add(new Probe(name, Heard));

    /// <summary>The colour at a point given in canvas units.</summary>
    public Color ColourAt(float x, float y)
    {
        using var picture = Screenshot(192, 108);
        using var pixels = SKBitmap.FromImage(picture);
        return pixels.GetPixel((int)(96 + x / 10), (int)(54 - y / 10));
    }
}

/// <summary>Writes down its hooks.</summary>
internal sealed class Probe(string name, List<string> heard) : Component, ISelectable
{
    public Action? Updating { get; set; }

    public Action? Destroying { get; set; }

    public void OnSelect() => heard.Add($"{name} selected");

    protected override void OnCreated() => heard.Add($"{name} created");

    protected override void OnEnabled() => heard.Add($"{name} enabled");

    protected override void OnStart() => heard.Add($"{name} started");

    protected override void OnUpdate() => Updating?.Invoke();

    protected override void OnDisabled() => heard.Add($"{name} disabled");

    protected override void OnDestroyed()
    {
        heard.Add($"{name} destroyed");
        Destroying?.Invoke();
    }

    protected override void OnPause(bool paused) => heard.Add($"{name} paused {paused}");

    protected override void OnQuit() => heard.Add($"{name} quit");
}

/// <summary>Tests that each get a fresh sandbox game, ended with the test.</summary>
public abstract class SandboxTests : IDisposable
{
    private protected Sandbox Game { get; } = new();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }
}
