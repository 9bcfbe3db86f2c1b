using System.Text.RegularExpressions;
using SkiaSharp;

namespace Kettleway.Tools;

/// <summary>
/// What one screen shows, as a player would read it: no button or word reaches past the window's edges, no words lie on
/// other words, nothing of a nearer layer lies on a button that can still be pressed, and no word has shrunk past reading.
/// </summary>
public static partial class LayoutCheck
{
    /// <summary>Pixels of slack, for outlines and rounding.</summary>
    private const float Slack = 2;

    /// <summary>Letters smaller than this, at 1280x720, are hard to read.</summary>
    private const float SmallestLetters = 13;

    /// <summary>A layer's shade or backdrop covers this much of the window and is not a thing on top of a button.</summary>
    private const float BackdropShare = 0.8f;

    /// <summary>A button is covered once a nearer thing hides this much of it.</summary>
    private const float HiddenShare = 0.2f;

    public static void Run(App app, FaultsOf of)
    {
        var world = app.World;
        var screen = SKRect.Create(world.Camera.Screen.Width, world.Camera.Screen.Height);

        // The art's 1280x720 fills the window's width or its height, whichever is nearer.
        var pixelsPerArtPixel = Math.Min(screen.Width / 1280, screen.Height / 720);
        var all = Collect(world);

        // What lies under a layer's shade is dimmed and out of reach: only the layers from the nearest shade up are read.
        var shade = all.Where(thing => thing.Drawn && thing.IsBackdrop(screen)).Select(thing => thing.Layer).DefaultIfEmpty().Max();
        var near = all.Where(thing => thing.Layer >= shade).ToList();

        // A page drawn later over the whole of something hides it, as a failure page hides the form beneath.
        var things = near.Where((thing, index) => !near.Skip(index + 1).Any(later => later.Hides(thing))).ToList();

        foreach (var thing in things)
        {
            // What scrolls may stand half out, to show that there is more. A tap area that draws nothing is not seen.
            if ((thing.IsText || thing is { Button: not null, Drawn: true }) && !thing.Scrolls)
            {
                of.Require(Inside(screen, thing.Box) || !screen.IntersectsWith(thing.Box), thing.Name,
                    $"is cut at the window's edge: {Show(thing.Box)}");
            }

            if (thing.IsText && thing.LetterSize < SmallestLetters * pixelsPerArtPixel)
                of.Add(thing.Name, $"has shrunk to {thing.LetterSize / pixelsPerArtPixel:0} px letters");
        }

        var texts = things.Where(thing => thing.IsText).ToList();
        foreach (var (index, text) in texts.Index())
        {
            foreach (var other in texts.Skip(index + 1).Where(other => Overlap(text, other)))
                of.Add(text.Name, $"lies on {other.Name}");
        }

        var pressable = things.Where(thing => thing.Button is { } button && Pick(app, thing) == button);
        foreach (var button in pressable)
        {
            var cover = things.FirstOrDefault(thing => thing.Layer > button.Layer && thing.Drawn && !thing.IsBackdrop(screen)
                && Overlap(thing, button) && Share(SKRect.Intersect(thing.Box, button.Box), button.Box) >= HiddenShare);
            if (cover is not null)
                of.Add(button.Name, $"is covered by {cover.Name}");
        }
    }

    private static float Share(SKRect part, SKRect whole) => part.Width * part.Height / (whole.Width * whole.Height);

    private static bool Inside(SKRect screen, SKRect box) =>
        box.Left >= screen.Left - Slack && box.Top >= screen.Top - Slack
        && box.Right <= screen.Right + Slack && box.Bottom <= screen.Bottom + Slack;

    private static bool Overlap(Thing one, Thing other) =>
        !one.Node.IsWithin(other.Node) && !other.Node.IsWithin(one.Node)
        && SKRect.Intersect(one.Box, other.Box) is { Width: > Slack, Height: > Slack };

    private static string Show(SKRect box) => $"({box.Left:0}, {box.Top:0}) to ({box.Right:0}, {box.Bottom:0})";

    private static PointerTarget? Pick(App app, Thing button) =>
        app.Pointer.Pick(app.World.Camera.ToWorld(new Vector2(button.Box.MidX, button.Box.MidY)));

    private static bool IsWithin(this Node node, Node other) =>
        node == other || (node.Parent is { } parent && parent.IsWithin(other));

    private static readonly SKRect Everywhere = new(-1e6f, -1e6f, 1e6f, 1e6f);

    private static List<Thing> Collect(SceneTree world)
    {
        var things = new List<Thing>();
        foreach (var (layer, root) in world.LayersBackToFront().Index())
            Walk(root, layer, Everywhere, 1, false, things, isRoot: true);
        return things;

        void Walk(Node node, int layer, SKRect clip, float alpha, bool scrolls, List<Thing> found, bool isRoot)
        {
            // A lifted subtree is its own layer, met in its own turn.
            if (!node.Active || (!isRoot && node.Order is not null))
                return;

            alpha *= node.Alpha;
            scrolls |= node.Get<ScrollView>() is { Enabled: true };
            var box = BoxOf(world, node, node.Centre, node.Size);
            if (node.Get<Mask>() is { Enabled: true })
                clip = SKRect.Intersect(clip, box);
            if (clip.IsEmpty || alpha < 0.05f)
                return;

            var drawn = node.Components.Any(component => component is Graphic { Enabled: true } and not Label);
            if (node.Get<Label>() is { Enabled: true } label && Says(label) && label.Fitted() is ({ IsEmpty: false } area, var size))
            {
                var text = SKRect.Intersect(clip, BoxOf(world, node, new Vector2(area.MidX, area.MidY), new Vector2(area.Width, area.Height)));
                var letters = size * BoxOf(world, node, default, Vector2.One).Height;
                if (!text.IsEmpty)
                    found.Add(new Thing(node, layer, text, IsText: true, Drawn: true, letters, null) { Scrolls = scrolls });
            }
            else if (node.Get<Button>() is { Enabled: true } button)
            {
                found.Add(new Thing(node, layer, SKRect.Intersect(clip, box), IsText: false, drawn, 0, button) { Scrolls = scrolls });
            }
            else if (drawn)
            {
                found.Add(new Thing(node, layer, SKRect.Intersect(clip, box), IsText: false, Drawn: true, 0, null));
            }

            foreach (var child in node.Children)
                Walk(child, layer, clip, alpha, scrolls, found, isRoot: false);
        }
    }

    /// <summary>Whether a label shows letters: a field's caret alone is not words.</summary>
    private static bool Says(Label label) => Tags().Replace(label.Text, "").Trim().Trim('|').Length > 0;

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Tags();

    /// <summary>A box in a node's own units, as pixels of the window.</summary>
    private static SKRect BoxOf(SceneTree world, Node node, Vector2 middle, Vector2 size)
    {
        var corners = new[] { new Vector2(-1, -1), new Vector2(1, -1), new Vector2(-1, 1), new Vector2(1, 1) }
            .Select(corner => world.Camera.ToScreen(node.ToWorld(middle + corner * size / 2))).ToList();
        return new SKRect(corners.Min(c => c.X), corners.Min(c => c.Y), corners.Max(c => c.X), corners.Max(c => c.Y));
    }

    private sealed record Thing(Node Node, int Layer, SKRect Box, bool IsText, bool Drawn, float LetterSize, Button? Button)
    {
        public bool Scrolls { get; init; }

        public string Name => $"{Path(Node)} at ({Box.MidX:0}, {Box.MidY:0})";

        public bool Hides(Thing other) =>
            Drawn && !IsText && Button is null && !other.Node.IsWithin(Node) && Box.Contains(other.Box);

        public bool IsBackdrop(SKRect screen) => Box.Width * Box.Height >= BackdropShare * screen.Width * screen.Height;

        // The node and two above it are enough to find it in its template.
        private static string Path(Node node, int names = 3) => names > 1 && node.Parent is { Parent: not null } parent
            ? $"{Path(parent, names - 1)}/{node.Name}"
            : node.Name;
    }
}
