using System.Text.RegularExpressions;

namespace Kettleway.Tools;

/// <summary>
/// The strings in the game's source and tables. Content is named by strings, often put together from pieces, so these
/// tell what may be asked for in states that no screen of the gallery reaches.
/// </summary>
public sealed partial class SourceLiterals
{
    private readonly List<(string File, string Text)> _sources;
    private readonly HashSet<string> _whole;
    private readonly Regex _patterns;

    public SourceLiterals(IEnumerable<(string File, string Text)> sources)
    {
        _sources = [.. sources];
        All = [.. Find(Quoted())];
        _whole = [.. All.Select(literal => literal.Value)];
        _patterns = new Regex($"^({string.Join('|', _whole.Select(AsPattern).OfType<string>())})$");
    }

    public IReadOnlyList<(string File, string Value)> All { get; }

    public static SourceLiterals OfTheCheckout()
    {
        var root = Path.GetFullPath(Path.Combine(ContentFolder.Root, ".."));
        var code = Directory.GetFiles(Path.Combine(root, "src"), "*.cs", SearchOption.AllDirectories)
            .Where(file => !Path.GetRelativePath(root, file).Split(Path.DirectorySeparatorChar).Contains("obj"));
        var tables = ContentFolder.Index("config", ".json").Values;
        return new SourceLiterals(code.Concat(tables).Select(file => (Path.GetFileName(file), File.ReadAllText(file))));
    }

    /// <summary>Whether a string is this name or, like <c>$"pig/{skin}"</c> or <c>"res_name_" + id</c>, can be.</summary>
    public bool Names(string name) => _whole.Contains(name) || _patterns.IsMatch(name);

    /// <summary>The first group of every match, with the file that holds it.</summary>
    public IEnumerable<(string File, string Value)> Find(Regex pattern) =>
        from source in _sources from match in pattern.Matches(source.Text) select (source.File, match.Groups[1].Value);

    public int Mentions(string words) => Find(new Regex($@"\b{Regex.Escape(words)}\b")).Count();

    private static string? AsPattern(string literal)
    {
        var pieces = Hole().Split(literal is [.., '/' or '_'] ? literal + "{}" : literal);
        return pieces.Length > 1 && pieces.Any(piece => piece.Count(char.IsLetter) > 1)
            ? string.Join(".*", pieces.Select(Regex.Escape))
            : null;
    }

    [GeneratedRegex("""(?=(?:"((?:[\w/.\- ]|\{[^{}\n]*\})+)\??"))""")]
    private static partial Regex Quoted();

    [GeneratedRegex(@"\{[^{}]*\}")]
    private static partial Regex Hole();
}
