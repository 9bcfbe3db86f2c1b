namespace Kettleway.Game.Menu;

/// <summary>The places of the menu scene in which features put their buttons and panels.</summary>
public sealed class MenuLayout
{
    /// <summary>The side of a button in <see cref="Features"/> and <see cref="Offers"/>.</summary>
    public const float ButtonSize = 130;

    public static readonly Vector2 CounterSize = new(300, 66);

    public MenuLayout(Node root)
    {
        Root = root;
        Map = root.Screen("CanvasZone", order: null);
        Hud = root.Screen("CanvasHud");
        Popups = root.Screen("CanvasCamera", Depth.Popup);
        Overlay = root.Screen("CanvasOverlay", Depth.Popup);
        TopBar = Hud.Child("TopBar", 0, -54).Anchored(Edge.Top).Ordered(Depth.Counters);
        Energy = TopBar.Child("Energy", -380).Sized(CounterSize.X, CounterSize.Y);
        Features = SideGrid("Features", columns: 1, Edge.TopLeft, top: 140);
        Offers = SideGrid("Offers", columns: 2, Edge.TopRight, top: 24);
        Drawer = Hud.Child("Drawer", 76, -62).Anchored(Edge.TopLeft);
        DrawerSlot = Drawer.Child("Slot");
    }

    /// <summary>For controllers that show nothing themselves.</summary>
    public Node Root { get; }

    public Node Map { get; }

    public Node Hud { get; }

    /// <summary>The camera canvas, for panels that stay in the scene.</summary>
    public Node Popups { get; }

    public Node Overlay { get; }

    public Node TopBar { get; }

    /// <summary>The energy widget's box in the top bar.</summary>
    public Node Energy { get; }

    /// <summary>The left column, with room for five buttons. Hidden ones take none.</summary>
    public Node Features { get; }

    /// <summary>The two right columns, with room for twelve buttons of offers and events.</summary>
    public Node Offers { get; }

    public Node Drawer { get; }

    /// <summary>The place of the achievements button, which slides out with the drawer once level 1-6 is won.</summary>
    public Node DrawerSlot { get; }

    private Node SideGrid(string name, int columns, Vector2 corner, float top)
    {
        var grid = Hud.Grid(columns, -corner.X * 18, -top).Named(name).Anchored(corner).Pivoted(corner);
        var layout = grid.Require<Layout>();
        (layout.CellSize, layout.Spacing, layout.Align) = (new Vector2(ButtonSize), new Vector2(12, 20), corner);
        return grid;
    }
}
