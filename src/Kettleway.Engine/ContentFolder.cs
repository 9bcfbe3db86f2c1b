namespace Kettleway.Engine;

/// <summary>The read-only folder of art, sounds, tables and words that ships with the game.</summary>
public static class ContentFolder
{
    /// <summary>Beside the program when it is published, further up when it runs from a checkout.</summary>
    public static string Root { get; } = Environment.GetEnvironmentVariable("KETTLEWAY_CONTENT") ?? Locate();

    /// <summary>
    /// Maps each file's name (its path below <paramref name="folder"/>, without extension) to its full path.
    /// Content is only ever found through such an index, so no name can reach outside the folder.
    /// </summary>
    public static Dictionary<string, string> Index(string folder, string extension)
    {
        var root = Path.Combine(Root, folder);
        var files = Directory.Exists(root) ? Directory.GetFiles(root, "*" + extension, SearchOption.AllDirectories) : [];
        return files.ToDictionary(file => Path.GetRelativePath(root, file)[..^extension.Length].Replace('\\', '/'));
    }

    /// <summary>What is wrong when there is no content where it was looked for, in a line that says where to point.</summary>
    public static string? Missing() => Directory.Exists(Path.Combine(Root, "art"))
        ? null
        : $"There is no game content in {Root}: set KETTLEWAY_CONTENT to the repository's content folder.";

    private static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(candidate, "art")))
                return candidate;
        }

        return Path.Combine(AppContext.BaseDirectory, "content");
    }
}

/// <summary>Code asked for content that is missing or cannot be understood.</summary>
public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause);
