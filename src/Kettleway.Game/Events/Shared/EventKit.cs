using Kettleway.Game.Progression;
using Kettleway.Game.Shop;

namespace Kettleway.Game.Events;

/// <summary>The widgets that the events' panels share.</summary>
internal static class EventKit
{
    public const float PanelHeight = 840;

    /// <summary>A panel that fills the screen below the counters.</summary>
    public static PopupFrame Panel(string name, string titleKey, float width, PanelStyle style) =>
        PopupFrame.Panel(name, titleKey, width, PanelHeight, style: style).With(frame => frame.Body.At(0, -70));

    /// <summary>
    /// A horizontal list whose cells abut and whose ends are flush, so that a cell's place follows from its pitch.
    /// </summary>
    public static ScrollView TierRow(this Node parent, float x, float y, float width, float height) => parent
        .List(x, y, width, height, horizontal: true, spacing: 0)
        .With(row => row.Content.Require<Layout>().Padding = default);

    /// <summary>A tooltip's bubble, hidden, with its tail on top (1) or underneath (-1).</summary>
    public static Node Bubble(this Node parent, float x, float y, float width, float height, int tailSide)
    {
        var bubble = parent.Child("ToolTip", x, y).Hidden();
        bubble.Child("Tail", 0, tailSide * height / 2).Sized(30, 30).Add(new Wash(Palette.Ink)).Node.Rotation = 45;
        bubble.Surface(Plate.Bubble, 0, 0, width, height);
        return bubble;
    }

    public static Button InfoButton(this Node parent, float x, float y) =>
        parent.IconButton("Info", "icons/ui/info", Face.Blue, x, y);

    public static Button GoButton(this Node parent, float x, float y) =>
        parent.Button("Go", "event_go", Face.Green, x, y, 340, 100);

    /// <summary>
    /// The page of rules, hidden, with a picture for each of its three texts. It shades the panel, close button and all.
    /// </summary>
    public static Node Rules(this Node body, TimedEvent timedEvent, params string[] pictures)
    {
        const float Everywhere = 6000;
        var cover = body.Child("Rules").Sized(Everywhere, Everywhere).Add(new Wash(Palette.Shade)).Node.Hidden();
        cover.Add(new Blocker());
        cover.Surface(body.Require<Box>().Style, 0, 0, 1360, PanelHeight).Ribbon("event_rules", 0, PanelHeight / 2, 850);
        var steps = pictures.Select((picture, step) => (picture, $"{timedEvent.TextKey}_info_{step + 1}"));
        cover.Information([.. steps]).Active = true;
        return cover;
    }

    /// <summary>For scenery that reaches under the title's ribbon.</summary>
    public static void RaiseTitle(this PopupFrame frame) => frame.Title?.Node.Parent?.SetAsLastChild();

    public static void CloseRulesButton(this TimedEventPanel panel) =>
        panel.InfoLayer.Button("CloseInfo", "common_ok", Face.Green, 0, -230).OnClick(panel.BTN_Click_CloseInfoLayer);

    public static Particles Snowfall(this Node parent, float x, float y, float width, float height) =>
        parent.Child("Snowfall", x, y).Add(new Particles
        {
            Sprites = ["events/night/flake"],
            Rate = 9,
            BurstWhenShown = 14,
            Area = new Vector2(width, height) / Art.CanvasUnitsPerPixel,
            Life = (1.6f, 2.4f),
            Direction = (262, 278),
            Speed = (14, 30),
            Size = (0.4f, 0.9f),
            Spin = (-40, 40),
            RealTime = true,
        });
}
