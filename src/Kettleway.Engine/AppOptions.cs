namespace Kettleway.Engine;

/// <summary>What a program is made of: its scenes by name, and the one it starts in.</summary>
public sealed record AppDefinition(string FirstScene, IReadOnlyDictionary<string, Action<Scene>> Scenes)
{
    /// <summary>Runs before the first scene is built, to register services.</summary>
    public Action<App>? Prepare { get; init; }

    /// <summary>Prefixes of the sprites that a host with a window compiles in the background, in the order of need.</summary>
    public IReadOnlyList<string> EarlyArt { get; init; } = [];

    /// <summary>
    /// The files that the program writes in its data folder, besides the engine's own, as names that may hold "*". Only
    /// their drafts are cleared at start: the folder may be shared with other programs.
    /// </summary>
    public IReadOnlyList<string> OwnFiles { get; init; } = [];
}

/// <summary>Everything that the outside world hands to a game. The same options and the same input give the same game.</summary>
public sealed record AppOptions
{
    public required string DataFolder { get; init; }

    public required DateTime UtcNow { get; init; }

    public TimeSpan UtcOffset { get; init; }

    public int Seed { get; init; }

    /// <summary>Lets an exception in a hook, routine or handler end the run, instead of being logged.</summary>
    public bool Strict { get; init; }

    /// <summary>Lets a <see cref="Job{T}"/> run on another thread. Without it the work is done when first asked about.</summary>
    public bool Workers { get; init; }

    public IAudioOutput Audio { get; init; } = new SilentAudio();

    /// <summary>Hands a checked link to the system. Without one, links are only recorded.</summary>
    public Action<Uri>? OpenLink { get; init; }

    /// <summary>Whether the system's fonts can show a text. Unless a host says otherwise, they can show any.</summary>
    public Predicate<string> CanShow { get; init; } = _ => true;
}

/// <summary>The game cannot run. The message tells the player what to do about it.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
