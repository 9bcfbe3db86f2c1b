using System.Collections.Concurrent;

namespace Kettleway.Engine.Localization;

/// <summary>The words of <c>content/text</c> by key, in the player's language, with English as the fallback.</summary>
public sealed class Localizer(Preferences preferences)
{
    public const string English = "en";

    private const string LanguageKey = "language";

    private static readonly Dictionary<string, string> Paths = ContentFolder.Index("text", ".txt");
    private static readonly ConcurrentDictionary<string, IReadOnlyDictionary<string, string>> Tables = new();

    /// <summary>The codes of the languages that have a file.</summary>
    public static IEnumerable<string> Available => Paths.Keys.Order(StringComparer.Ordinal);

    /// <summary>The code of the current language, which is the name of its file. It is kept between runs.</summary>
    public string Language
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            preferences.SetString(LanguageKey, value);
        }
    } = preferences.GetString(LanguageKey, English);

    /// <summary>The keys that were asked for and that no file holds.</summary>
    public HashSet<string> Missing { get; } = [];

    /// <summary>The text of a key; the key itself when it has none.</summary>
    public string this[string key]
    {
        get
        {
            if (Find(key) is { } text)
                return text;

            Missing.Add(key);
            return key;
        }
    }

    /// <summary>
    /// All texts of one language. A file is lines of <c>key = text</c>, with "\n" for a line break, "\s" for a space and "#"
    /// for comments.
    /// </summary>
    public static IReadOnlyDictionary<string, string> Table(string language) => Tables.GetOrAdd(language, Read);

    public string? Find(string key) => Table(Language).GetValueOrDefault(key) ?? Table(English).GetValueOrDefault(key);

    public string Format(string key, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, this[key], values);

    private static Dictionary<string, string> Read(string language)
    {
        var table = new Dictionary<string, string>();
        foreach (var line in Paths.TryGetValue(language, out var path) ? File.ReadLines(path) : [])
        {
            if (!line.StartsWith('#') && line.Split('=', 2, StringSplitOptions.TrimEntries) is [var key, var text])
                table[key] = text.Replace("\\n", "\n", StringComparison.Ordinal).Replace("\\s", " ", StringComparison.Ordinal);
        }

        return table;
    }
}
