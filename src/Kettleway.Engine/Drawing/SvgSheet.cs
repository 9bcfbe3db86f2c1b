/*
 * Turns an SVG file into sprites that are drawn later. The constructor loads the XML, indexes the
 * ids and reads each viewBox, so malformed XML or a repeated id throws at once. The drawing waits
 * until a sprite is painted: only then is a small document built from its element and the
 * definitions it reaches, here or in the palette sheet, and given to the SVG library. A reference
 * to an unknown id therefore throws on painting, not on loading.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using Svg.Skia;

namespace Kettleway.Engine.Drawing;

/// <summary>One SVG file: a sprite for each of its symbols, or a single sprite when it has none.</summary>
internal sealed partial class SvgSheet
{
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    private readonly XElement _root;
    private readonly SvgSheet? _palette;
    private readonly Dictionary<string, XElement> _byId = [];

    public SvgSheet(string name, string path, SvgSheet? palette)
    {
        _root = Load(path);
        _palette = palette;
        foreach (var element in _root.Descendants())
        {
            if (element.Attribute("id") is { } id && !_byId.TryAdd(id.Value, element))
                throw new ContentException($"{path}: the id '{id.Value}' is used twice.");
        }

        Sprites = _root.Descendants(Svg + "symbol")
            .Select(symbol => Cut($"{name}/{symbol.Attribute("id")?.Value}", symbol))
            .ToList();
        // With neither symbols nor a viewBox the list stays empty without an error; such a sheet
        // can still serve as a palette through its ids.
        if (Sprites.Count == 0 && _root.Attribute("viewBox") is not null)
            Sprites.Add(Cut(name, _root));
    }

    public List<Sprite> Sprites { get; }

    private static XElement Load(string path)
    {
        try
        {
            return XElement.Load(path);
        }
        catch (XmlException error)
        {
            throw new ContentException($"{path}: {error.Message}", error);
        }
    }

    private Sprite Cut(string name, XElement source)
    {
        var box = source.Attribute("viewBox")?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)).ToArray();
        // A missing viewBox is null here and is refused like a wrong count or a size of zero or
        // less.
        if (box is not [var left, var top, > 0 and var width, > 0 and var height])
            throw new ContentException($"The sprite '{name}' needs a viewBox of four numbers.");

        var bounds = SKRect.Create(left, top, width, height);
        return new Sprite(name, bounds, canvas => Paint(canvas, Standalone(name, source, bounds), bounds)) { IsRecorded = true };
    }

    private static void Paint(SKCanvas canvas, XElement document, SKRect bounds)
    {
        using var svg = new SKSvg();
        // The picture has the viewBox corner at 0, 0, so it is moved back: for "-8 -8 16 16" by -8
        // both ways, which keeps the pivot in the middle.
        canvas.DrawPicture(svg.FromSvg(document.ToString(SaveOptions.DisableFormatting)), bounds.Left, bounds.Top);
    }

    /// <summary>A document that holds only this sprite and what it refers to, which compiles far faster than the sheet.</summary>
    private XElement Standalone(string name, XElement source, SKRect bounds)
    {
        var body = new XElement(Svg + "g", Styles(source), source.Elements().Where(child => child.Name != Svg + "defs"));
        var definitions = new XElement(Svg + "defs");
        // Ids already copied are skipped, which also ends the loop when definitions refer to each
        // other in a circle.
        var known = new HashSet<string>(Ids(body));
        var wanted = new Queue<string>(References(body));
        while (wanted.TryDequeue(out var id))
        {
            if (known.Contains(id))
                continue;

            // The sheet's own definition wins over one in the palette with the same id.
            var definition = _byId.GetValueOrDefault(id) ?? _palette?._byId.GetValueOrDefault(id)
                ?? throw new ContentException($"The sprite '{name}' refers to '#{id}', which is not defined.");
            definitions.Add(new XElement(definition));
            known.UnionWith(Ids(definition));
            foreach (var reference in References(definition))
                wanted.Enqueue(reference);
        }

        // When the source is the root, the body already carries the root's attributes. Set on the
        // outer group too, an opacity of 0.5 would come out as 0.25.
        return new XElement(
            Svg + "svg",
            new XAttribute("viewBox", $"{bounds.Left} {bounds.Top} {bounds.Width} {bounds.Height}"),
            new XAttribute("width", bounds.Width),
            new XAttribute("height", bounds.Height),
            definitions,
            new XElement(Svg + "g", source == _root ? null : Styles(_root), body));
    }

    private static IEnumerable<XAttribute> Styles(XElement element) => element.Attributes()
        .Where(attribute => !attribute.IsNamespaceDeclaration
            && attribute.Name.LocalName is not ("id" or "viewBox" or "width" or "height"));

    private static IEnumerable<string> Ids(XElement element) =>
        element.DescendantsAndSelf().Attributes("id").Select(id => id.Value);

    /// <summary>
    /// Both "#a" in an href and "url(#a)" elsewhere give "a"; an attribute without a match gives an
    /// empty group, which is dropped.
    /// </summary>
    private static IEnumerable<string> References(XElement element) =>
        from attribute in element.DescendantsAndSelf().Attributes()
        let id = attribute.Name.LocalName == "href"
            ? attribute.Value.TrimStart('#')
            : Url().Match(attribute.Value).Groups[1].Value
        where id.Length > 0
        select id;

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex Url();
}
