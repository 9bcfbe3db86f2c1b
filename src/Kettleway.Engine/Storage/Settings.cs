/*
 * Parses the user's settings file into one JSON value and answers lookups from it, where a missing
 * key or a value of another kind gives an empty or null answer. Read is the way in, and turns a
 * damaged or unreadable file into a StartupException that names the path. Section wraps a nested
 * value in the same type, so lookups chain, and Secrets walks everything below the value it is
 * called on.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Kettleway.Engine.Storage;

/// <summary>What the user wrote in <c>settings.json</c>. Everything in it is optional.</summary>
public sealed partial class Settings
{
    public const string FileName = "settings.json";

    /// <summary>
    /// Not an object when Section was asked for a missing key or a plain value; Find checks for
    /// that.
    /// </summary>
    private readonly JsonElement _values;

    private Settings(JsonElement values) => _values = values;

    /// <summary>The text under a key; empty when there is none.</summary>
    public string Text(string key) => Find(key) is { ValueKind: JsonValueKind.String } text ? text.GetString() ?? "" : "";

    /// <summary>
    /// Null lets a caller tell an absent flag from false; the text "true" gives null too.
    /// </summary>
    public bool? Flag(string key) =>
        Find(key) is { ValueKind: JsonValueKind.True or JsonValueKind.False } flag ? flag.GetBoolean() : null;

    /// <summary>The settings in the object under a key.</summary>
    public Settings Section(string key) => new(Find(key));

    /// <summary>
    /// The values that no log may show: every key, at any depth, whose name ends in "key", and the user part of every
    /// address, which may carry a key too.
    /// </summary>
    public IEnumerable<string> Secrets() => SecretsIn(_values, "");

    internal static Settings Read(DataFolder files)
    {
        var path = files.PathOf(FileName);
        try
        {
            var options = new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };
            // An absent file reads as an empty object, so every lookup takes its default.
            var values = JsonElement.Parse(files.ReadText(FileName) ?? "{}", options);
            return values.ValueKind == JsonValueKind.Object ? new Settings(values) : throw new JsonException(null, null, 0, 0);
        }
        catch (JsonException error)
        {
            var place = $"{path}, line {error.LineNumber + 1}, column {error.BytePositionInLine + 1}";
            throw new StartupException($"{place}: not a valid JSON object. Mend or delete the file.", error);
        }
        catch (InvalidDataException error)
        {
            throw new StartupException($"{path}: {error.Message} Replace or delete it.", error);
        }
        catch (Exception error) when (DataFolder.IsDiskFault(error))
        {
            throw new StartupException($"Cannot read {path}. Make it readable, or delete it.", error);
        }
    }

    /// <summary>
    /// Array items keep the name of their property, so both texts in "key": ["a", "b"] count as
    /// secrets.
    /// </summary>
    private static IEnumerable<string> SecretsIn(JsonElement value, string name) => value.ValueKind switch
    {
        JsonValueKind.Object => value.EnumerateObject().SelectMany(property => SecretsIn(property.Value, property.Name)),
        JsonValueKind.Array => value.EnumerateArray().SelectMany(item => SecretsIn(item, name)),
        JsonValueKind.String when value.GetString() is { Length: > 0 } text => SecretsOf(text, name),
        _ => [],
    };

    private static IEnumerable<string> SecretsOf(string text, string name)
    {
        if (name.EndsWith("key", StringComparison.OrdinalIgnoreCase))
            yield return text;

        if (UserPart().Match(text) is { Success: true } match)
        {
            yield return match.Groups[1].Value;
            foreach (var part in match.Groups[1].Value.Split(':', StringSplitOptions.RemoveEmptyEntries))
                yield return part;
        }
    }

    [GeneratedRegex("^[a-zA-Z][a-zA-Z0-9+.-]*://([^/?#@]+)@")]
    private static partial Regex UserPart();

    /// <summary>
    /// TryGetProperty throws on anything but an object, hence the check first. The default element
    /// is of kind Undefined, which no caller's pattern matches.
    /// </summary>
    private JsonElement Find(string key) =>
        _values.ValueKind == JsonValueKind.Object && _values.TryGetProperty(key, out var value) ? value : default;
}
