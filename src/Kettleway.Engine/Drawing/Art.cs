using System.Collections.Concurrent;

namespace Kettleway.Engine.Drawing;

/// <summary>
/// Finds sprites by name in <c>content/art</c>. Sheets are read on first use and shared by every game in the process.
/// </summary>
public static class Art
{
    /// <summary>Art is drawn in the pixels of a 1280x720 picture; a canvas is 1920x1080 units.</summary>
    public const float CanvasUnitsPerPixel = 1.5f;

    public const float WorldUnitsPerPixel = 0.015f;

    private const string PaletteName = "palette";

    private static readonly Dictionary<string, string> Paths = ContentFolder.Index("art", ".svg");
    private static readonly Lazy<SvgSheet> Palette = new(() => new SvgSheet(PaletteName, Paths[PaletteName], null));
    private static readonly ConcurrentDictionary<string, Lazy<SvgSheet>> Sheets = new();
    private static readonly ConcurrentDictionary<string, Sprite?> Requested = new();

    /// <summary>The names that have been asked for so far, found or not.</summary>
    public static ICollection<string> RequestedNames => Requested.Keys;

    public static Sprite Get(string name) => Find(name) ?? throw new ContentException($"There is no sprite named '{name}'.");

    public static Sprite? Find(string name) => Requested.GetOrAdd(name, Search);

    /// <summary>Every sprite whose name starts with <paramref name="prefix"/>, in the order of the sheets.</summary>
    public static IEnumerable<Sprite> All(string prefix = "") => Paths.Keys
        .Where(sheet => sheet.StartsWith(prefix, StringComparison.Ordinal)
            || prefix.StartsWith(sheet + "/", StringComparison.Ordinal))
        .Order(StringComparer.Ordinal)
        .SelectMany(SpritesOf)
        .Where(sprite => sprite.Name.StartsWith(prefix, StringComparison.Ordinal));

    /// <summary>Compiles sprites ahead of their first use. Meant for a background thread.</summary>
    public static void Warm(params string[] prefixes)
    {
        foreach (var sprite in prefixes.SelectMany(All))
            _ = sprite.Picture;
    }

    private static Sprite? Search(string name) =>
        SpritesOf(name).Concat(SpritesOf(name[..Math.Max(0, name.LastIndexOf('/'))]))
            .FirstOrDefault(sprite => sprite.Name == name);

    /// <summary>The sprites of one file; none when there is no such file.</summary>
    public static IReadOnlyList<Sprite> SpritesOf(string sheet) => Paths.TryGetValue(sheet, out var path)
        ? Sheets.GetOrAdd(sheet, Read, path).Value.Sprites
        : [];

    private static Lazy<SvgSheet> Read(string sheet, string path) => new(() => new SvgSheet(sheet, path, Palette.Value));
}
