/*
 * Lays out a tagged text once, in its constructor, and then serves as the painter of the sprite it
 * hands out. Reading strips the tags and leaves one flat list of coloured glyphs; fitting breaks
 * that list into lines, again for each smaller font size, until they fit the box. Letters and
 * lines are measured at the fonts' design size, so a new font size changes only the zoom and the
 * width allowed, not the glyphs. Painting uses the lines of the last attempt, scaled by that zoom.
 */
using System.Runtime.InteropServices;
using System.Text;
using System.Text.RegularExpressions;

namespace Kettleway.Engine.Drawing;

/// <summary>
/// The values are used as factors: they multiply half the free width, so -1 moves text to the left
/// edge, 0 leaves it centred and 1 moves it right.
/// </summary>
public enum TextAlign
{
    Left = -1,
    Centre = 0,
    Right = 1,
}

/// <summary>How text looks. The size is the largest it is set in: it shrinks until it fits its box.</summary>
public sealed record TextStyle(float Size, Color Colour)
{
    public Color? Outline { get; init; }

    public TextAlign Align { get; init; }
}

/// <summary>A text with colour tags, broken into lines and shrunk until it fits a box.</summary>
internal sealed partial class TextBlock
{
    private const float LineHeight = 1.2f;
    private const float BaselineBelowMiddle = 0.37f;
    private const float OutlineWidth = 0.24f;
    private const float ShadowDrop = 0.07f;
    private const float Weight = 0.03f;
    private const string NeverStartsALine = "、。，！？：；）」』…ー～っゃゅょんッャュョ";

    private readonly List<Letter> _letters = [];
    private readonly List<Line> _lines = [];
    private readonly TextStyle _style;
    private readonly Vector2 _box;

    public TextBlock(string text, TextStyle style, Vector2 box, string language)
    {
        (_style, _box) = (style, box);
        Read(text, language);
        FontSize = style.Size;
        // Each round takes off 5%, as from 40 to 38 to 36.1, and breaks the lines anew. At 4 or
        // below it stops even if the text still overflows. The last call always runs at the final
        // size, so the lines match it.
        while (!TryFit() && FontSize > 4)
            FontSize *= 0.95f;
    }

    public float FontSize { get; }

    public int LineCount => _lines.Count;

    /// <summary>
    /// There is at least one line even for an empty text, so the maximum exists.
    /// </summary>
    public float Width => _lines.Max(line => line.Width) * Zoom + Margin;

    /// <summary>From the top of the first line to the bottom of the last.</summary>
    public float Height => ((_lines.Count - 1) * LineHeight + 1) * FontSize;

    /// <summary>How far the middle of the text lies right of the middle of the box.</summary>
    public float Offset => (int)_style.Align * (_box.X - Width) / 2;

    private float Zoom => FontSize / Fonts.DesignSize;

    /// <summary>
    /// A stroke lies half outside the shape, so the outline adds half its width on each side, one
    /// whole width in all.
    /// </summary>
    private float Margin => _style.Outline is null ? 0 : FontSize * OutlineWidth;

    /// <summary>The text as a picture whose origin is the centre of the box.</summary>
    public Sprite ToSprite()
    {
        // Larger than the text itself, to leave room around it for the strokes and the shadow.
        var half = new Vector2(Width + FontSize / 2, (_lines.Count * LineHeight + 0.6f) * FontSize) / 2;
        var centre = Offset;
        var bounds = new SKRect(centre - half.X, -half.Y, centre + half.X, half.Y);
        var toPixels = SKMatrix.CreateScale(1 / Art.CanvasUnitsPerPixel, 1 / Art.CanvasUnitsPerPixel);
        return new Sprite("text", toPixels.MapRect(bounds), Paint);
    }

    private void Read(string text, string language)
    {
        const string Opening = "<color=";
        var colours = new Stack<Color>();
        var start = 0;
        foreach (var match in Tags().EnumerateMatches(text))
        {
            // The run before a tag must be added before the stack changes, since it takes the
            // colour on top at that moment.
            Add(text.AsSpan(start..match.Index));
            start = match.Index + match.Length;

            // A closing tag that closes nothing is swallowed too.
            if (text[match.Index + 1] == '/')
                colours.TryPop(out _);
            else
                colours.Push(ColourOf(text[(match.Index + Opening.Length)..(start - 1)].Trim('"')));
        }

        Add(text.AsSpan(start));

        void Add(ReadOnlySpan<char> run)
        {
            var colour = colours.TryPeek(out var tagged) ? tagged : _style.Colour;
            foreach (var rune in run.EnumerateRunes())
                _letters.Add(new Letter(rune, Fonts.GlyphOf(rune, language), colour));
        }
    }

    /// <summary>
    /// Nine characters, as in "#ff000080", have the last two moved to the front, giving
    /// "#80ff0000". A name that cannot be read falls back to the style's colour.
    /// </summary>
    private Color ColourOf(string name) => name switch
    {
        "red" => 0xffe8343f,
        "green" => 0xff45ad2b,
        "blue" => 0xff2a8fe0,
        "yellow" => 0xffffd43b,
        "orange" => 0xfff2761f,
        "white" => SKColors.White,
        _ => Color.TryParse(name.Length == 9 ? $"#{name[7..]}{name[1..7]}" : name, out var colour) ? colour : _style.Colour,
    };

    /// <summary>
    /// Fills lines greedily: end is the last possible break that was passed, and a line is closed
    /// there once the text up to the next break is too wide. With room for five equal letters, "aa
    /// bb cc" becomes "aa bb" and "cc". A single word that is too wide is not split; it makes the
    /// attempt fail, so the font shrinks.
    /// </summary>
    private bool TryFit()
    {
        var widest = (_box.X - Margin) / Zoom;
        _lines.Clear();
        var (start, end) = (0, 0);
        for (var i = 0; i <= _letters.Count; i++)
        {
            var forced = i == _letters.Count || _letters[i].Rune.Value == '\n';
            if (!forced && !CanBreakBefore(i))
                continue;

            if (end > start && Measure(start, i).Width > widest)
            {
                _lines.Add(Measure(start, end));
                start = end;
            }

            end = i;
            if (forced)
            {
                _lines.Add(Measure(start, i));
                // Steps over the line feed, so that it belongs to no line.
                start = end = i + 1;
            }
        }

        return _lines.TrueForAll(line => line.Width <= widest) && ((_lines.Count - 1) * LineHeight + 1) * FontSize <= _box.Y;
    }

    private bool CanBreakBefore(int index)
    {
        if (index == 0)
            return false;

        var (before, after) = (_letters[index - 1].Rune.Value, _letters[index].Rune.Value);
        static bool IsWrittenWithoutSpaces(int character) => character is (>= 0x2e80 and < 0xa000) or (>= 0xff00 and < 0xfff0);
        static bool IsKatakana(int character) => character is >= 'ァ' and <= 'ー';
        // A run of katakana is kept whole, so a word in it moves to the next line together.
        if (IsKatakana(before) && IsKatakana(after))
            return false;

        return before == ' '
            || ((IsWrittenWithoutSpaces(before) || IsWrittenWithoutSpaces(after)) && !NeverStartsALine.Contains((char)after));
    }

    private Line Measure(int start, int end)
    {
        // Spaces at the end count neither for fitting nor for alignment, and are not painted.
        while (end > start && _letters[end - 1].Rune.Value == ' ')
            end--;

        float width = 0;
        for (var i = start; i < end; i++)
            width += _letters[i].Glyph.Advance;
        return new Line(start, end, width);
    }

    private void Paint(SKCanvas canvas)
    {
        canvas.Scale(Zoom / Art.CanvasUnitsPerPixel);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        // The order matters, as each pass covers the one before: the shadow lowest, then the
        // outline, then the letters in their own colours.
        if (_style.Outline is { } outline)
        {
            paint.StrokeWidth = OutlineWidth * Fonts.DesignSize;
            PaintLetters(canvas, paint, outline, ShadowDrop);
            PaintLetters(canvas, paint, outline, 0);
        }

        paint.StrokeWidth = Weight * Fonts.DesignSize;
        PaintLetters(canvas, paint, null, 0);
    }

    private void PaintLetters(SKCanvas canvas, SKPaint paint, Color? colour, float drop)
    {
        for (var row = 0; row < _lines.Count; row++)
        {
            var line = _lines[row];
            // Measured from the box's centre. With 100 free and a line of 60, left gives -20 - 30
            // = -50, and right gives 20 - 30 = -10, so the line ends at 50.
            var x = (int)_style.Align * ((_box.X - Margin) / Zoom - line.Width) / 2 - line.Width / 2;
            // Rows are spread evenly around the centre: two lines have their middles at -0.6 and
            // 0.6 of the design size, and the baseline lies a little below each.
            var y = ((row - (_lines.Count - 1) / 2f) * LineHeight + BaselineBelowMiddle + drop) * Fonts.DesignSize;
            foreach (var letter in CollectionsMarshal.AsSpan(_letters)[line.Start..line.End])
            {
                if (letter.Glyph.Path is { } path)
                {
                    paint.Color = colour ?? letter.Colour;
                    canvas.Save();
                    canvas.Translate(x, y);
                    paint.IsStroke = false;
                    canvas.DrawPath(path, paint);

                    // The rounded face is light for a game, so it gets a little weight; the others are bold enough.
                    paint.IsStroke = true;
                    // The outline and shadow passes stroke glyphs of every face, since the stroke
                    // is what makes them stand out around the letter.
                    if (colour is not null || letter.Glyph.IsFromMainFace)
                        canvas.DrawPath(path, paint);
                    canvas.Restore();
                }

                x += letter.Glyph.Advance;
            }
        }
    }

    /// <summary>
    /// Other tags, and a colour tag without its closing bracket, do not match and are shown as
    /// text.
    /// </summary>
    [GeneratedRegex("<color=[^>]*>|</color>")]
    private static partial Regex Tags();

    private readonly record struct Letter(Rune Rune, Glyph Glyph, Color Colour);

    private readonly record struct Line(int Start, int End, float Width);
}
