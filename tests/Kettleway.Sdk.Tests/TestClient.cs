using Kettleway.Engine.Hosting;

namespace Kettleway.Sdk.Tests;

/// <summary>An app that holds nothing but the library's core, with its runtime log on.</summary>
public sealed class TestClient : WindowlessHost<TestClient>
{
    public const string CoreScene = "Core";
    public const string EmptyScene = "Empty";

    private static readonly Dictionary<string, Action<Scene>> Scenes = new()
    {
        [CoreScene] = scene => scene.Root.Child("Pelk").Add(new PelkCore { appId = TestBackend.AppId, logRuntime = true }),
        [EmptyScene] = _ => { },
    };

    /// <summary>Without a backend no host is set, unless the folder's own settings name one.</summary>
    public TestClient(TestBackend? backend = null, string scene = CoreScene, string? folder = null)
        : base(new AppDefinition(scene, Scenes), DateTime.UtcNow, folder: folder ?? backend?.DataFolder)
    {
        FrameSeconds = 0.125f;
        App.Device.ReachableOverride = true;
        Step();
    }

    public PelkCore Core => PelkCore.Instance;

    /// <summary>Logs in, and lets the first scene's own two reports finish.</summary>
    public TestClient LogIn()
    {
        Core.Init();
        return this.UntilNetwork(() => this.HasLogged("/api/user/set: 200")
            && (!Core.IsAllowTracking || this.HasLogged("/batch: 200")));
    }

    /// <summary>Makes a call and waits for its first callback: the result as JSON, or the error's code and text.</summary>
    public string Call(Action<Action<object?>, ErrorCallback> call)
    {
        string? outcome = null;
        call(result => outcome ??= result as string ?? WireJson.Write(result), (code, error) =>
            outcome ??= $"{code} {error}".TrimEnd());
        this.UntilNetwork(() => outcome is not null);
        return outcome ?? "";
    }

    /// <summary>
    /// Lets real seconds pass frame by frame, and lets each frame's requests finish before the next, so that a slow
    /// machine sees as many retries as a fast one.
    /// </summary>
    public TestClient RunSettled(float seconds)
    {
        for (var frames = (int)MathF.Ceiling(seconds / FrameSeconds); frames > 0; frames--)
            Step().UntilNetwork(() => Core.RequestsInFlight == 0);

        return this;
    }

    public TestClient Pause(bool paused = true)
    {
        App.SetPaused(paused);
        return this;
    }
}
