using System.Collections.Concurrent;
using System.Text;

namespace Kettleway.Engine.Drawing;

/// <summary>The system's rounded bold face, and another for each character that it lacks.</summary>
public static class Fonts
{
    /// <summary>The size at which glyphs are measured and outlined; text of other sizes is scaled from it.</summary>
    internal const float DesignSize = 64;

    private static readonly string[] Preferred = ["Comfortaa", "Nunito", "Arial Rounded MT Bold", "Segoe UI", "DejaVu Sans"];
    private static readonly Lazy<SKTypeface> Main = new(FindMain);
    private static readonly ConcurrentDictionary<(Rune, string), Glyph> Glyphs = new();

    /// <summary>Whether some installed face can show every character of a text.</summary>
    public static bool CanShow(string text) =>
        text.EnumerateRunes().All(rune => Rune.IsWhiteSpace(rune) || GlyphOf(rune, Localizer.English).Exists);

    /// <summary>The language chooses among the regional forms of Chinese characters.</summary>
    internal static Glyph GlyphOf(Rune rune, string language) =>
        Glyphs.GetOrAdd((rune, rune.Value < 0x2e80 ? Localizer.English : language), static key => Outline(key.Item1, key.Item2));

    private static SKTypeface FindMain()
    {
        var installed = SKFontManager.Default.GetFontFamilies();
        return SKTypeface.FromFamilyName(Preferred.FirstOrDefault(installed.Contains), SKFontStyle.Bold) ?? SKTypeface.Default;
    }

    private static Glyph Outline(Rune rune, string language)
    {
        lock (Main)
        {
            using var font = new SKFont(Main.Value, DesignSize);
            (font.LinearMetrics, font.Subpixel, font.Hinting) = (true, true, SKFontHinting.None);
            if (!font.ContainsGlyph(rune.Value))
                font.Typeface = SKFontManager.Default.MatchCharacter("", SKFontStyle.Bold, [language], rune.Value) ?? Main.Value;

            var id = font.GetGlyph(rune.Value);
            var (path, advance) = (font.GetGlyphPath(id), font.MeasureText([id]));

            // With the weight that letters are given, an apostrophe would touch the one before it.
            var room = rune.Value is '\'' or '’' ? DesignSize * 0.07f : 0;
            path?.Transform(SKMatrix.CreateTranslation(room, 0));

            // Letters are painted on several threads at once; a path works out its bounds once, on first asking.
            _ = path?.Bounds;
            return new Glyph(path, advance + room, id != 0, font.Typeface == Main.Value);
        }
    }
}

/// <summary>One character's outline and advance at the design size.</summary>
internal sealed record Glyph(SKPath? Path, float Advance, bool Exists, bool IsFromMainFace);
