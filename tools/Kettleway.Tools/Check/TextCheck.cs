/*
 * Checks the texts in three ways: English against the game's source, the other languages against
 * English, and the letters of each against the fonts. Run gets the tables from Localizer and
 * reports to faults by language file. Compare and FindFonts take their data as arguments and
 * depend on no loaded texts or fonts.
 */
using System.Text.RegularExpressions;

namespace Kettleway.Tools;

/// <summary>The rules for the words: English is the measure of every other language.</summary>
public static partial class TextCheck
{
    public static void Run(SourceLiterals source, Faults faults)
    {
        var english = Localizer.Table(Localizer.English);
        // Names also accepts keys that can be put together from pieces, so a key need not stand in
        // the source as a whole.
        foreach (var key in english.Keys.Where(key => !source.Names(key)))
            faults.Add("text/en", key, "is never asked for");
        foreach (var (file, key) in source.Find(KeyInUse()).Where(use => !english.ContainsKey(use.Value)))
            faults.Add(file, "words", $"there is no text '{key}'");
        foreach (var language in Language.All)
        {
            var (table, of) = (Localizer.Table(language.File), faults.Of($"text/{language.File}"));
            // A missing file is reported once, and skipping Compare saves a fault for each of its
            // keys. The fonts are tested even then, as the language's own name must be shown.
            if (of.Require(Localizer.Available.Contains(language.File), "file", "is missing"))
                Compare(english, table, of);
            FindFonts(table.Values.Append(language.OwnName), Fonts.CanShow, of);
        }
    }

    public static void FindFonts(IEnumerable<string> texts, Predicate<string> canShow, FaultsOf of)
    {
        // Runes keep a letter made of two chars in one piece: asked for by halves, it would seem
        // to be lacking.
        var lacking = string.Concat(texts).EnumerateRunes().Distinct().Where(letter => !canShow(letter.ToString())).ToList();
        of.Require(lacking.Count == 0, "font", $"no installed font has '{string.Concat(lacking)}'");
    }

    public static void Compare(
        IReadOnlyDictionary<string, string> english, IReadOnlyDictionary<string, string> other, FaultsOf of)
    {
        foreach (var key in other.Keys.Except(english.Keys))
            of.Add(key, "is not an English key");
        foreach (var (key, text) in english)
        {
            if (of.Require(other.ContainsKey(key), key, "is missing"))
                of.Require(Marks(other[key]) == Marks(text), key,
                    $"has the placeholders '{Marks(other[key])}', not '{Marks(text)}'");
        }
    }

    /// <summary>
    /// Sorting lets a translation move its placeholders: "{1} of {0}" equals "{0} of {1}". The
    /// number still counts, so using {0} twice where English has it once is a fault.
    /// </summary>
    private static string Marks(string text) =>
        string.Concat(Placeholder().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal));

    [GeneratedRegex(@"\{[^{}]*\}|</?color[^>]*>")]
    private static partial Regex Placeholder();

    /// <summary>
    /// The closing quote must be followed directly by a bracket or comma, so a key joined with + is
    /// not taken for a whole one.
    /// </summary>
    [GeneratedRegex("""(?:Words\[|Words\.Format\(|\.Label\(|\.Ribbon\()"(\w+)"[\],)]""")]
    private static partial Regex KeyInUse();
}
