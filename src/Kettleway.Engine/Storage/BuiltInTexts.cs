using System.Collections.Concurrent;

namespace Kettleway.Engine.Storage;

/// <summary>The tables in <c>content/config</c>, by their path without ".json".</summary>
public sealed class BuiltInTexts
{
    private static readonly Dictionary<string, string> Paths = ContentFolder.Index("config", ".json");
    private static readonly ConcurrentDictionary<string, string> Read = new();

    private readonly Dictionary<string, string?> _replaced = [];

    /// <summary>The text of that name; none when there is none.</summary>
    public string? Text(string name)
    {
        if (_replaced.TryGetValue(name, out var text))
            return text;
        return Paths.TryGetValue(name, out var path) ? Read.GetOrAdd(path, File.ReadAllText) : null;
    }

    /// <summary>The names directly in a folder, shorter ones first, so that "x_2" comes before "x_10".</summary>
    public IReadOnlyList<string> NamesIn(string folder) =>
    [
        .. Paths.Keys.Union(_replaced.Keys)
            .Where(name => name.LastIndexOf('/') == folder.Length && name.StartsWith(folder, StringComparison.Ordinal))
            .Where(name => _replaced.GetValueOrDefault(name, "") is not null)
            .OrderBy(name => name.Length).ThenBy(name => name, StringComparer.Ordinal),
    ];

    /// <summary>Gives this game another text, or none, under a name. For tests and tools.</summary>
    public void Replace(string name, string? text) => _replaced[name] = text;
}
