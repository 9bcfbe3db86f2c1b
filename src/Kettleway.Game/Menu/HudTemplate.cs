/*
 * Creates the counters, corner buttons, map arrows and input blocker that surround the map. The
 * single controls need only the layout, while Finish also needs the main menu, whose methods and
 * scroll view it connects. Finish has to come after the features' widgets, since what it adds must
 * lie over them.
 */
using Kettleway.Game.Shop;

namespace Kettleway.Game.Menu;

/// <summary>The menu's own controls around the map.</summary>
internal static class HudTemplate
{
    /// <summary>
    /// Takes a function, not a number, so the counter can read the balance again whenever the data
    /// changes. The positions follow the width: at 300 the icon would sit at -138, the plus at 124,
    /// and the text would get 180. The plus opens the ruby page whichever counter it belongs to.
    /// </summary>
    public static MenuCounter Counter(MenuLayout layout, string name, Sprite icon, float x, Func<int> balance)
    {
        var size = MenuLayout.CounterSize;
        var pill = layout.TopBar.Surface(Plate.Pill, x, 0, size.X, size.Y).Named(name);
        var more = pill.Child($"More{name}", size.X / 2 - 26).Sized(Kit.TapSize, Kit.TapSize);
        more.Surface(Face.Green, 0, 0, 62, 62).Picture("icons/ui/plus", 0, 2, 46);
        more.AsButton().OnClick(() => ShopController.OpenOn(ShopController.RubyPage));
        return pill.Add(new MenuCounter(balance)
        {
            text = pill.Text("", Lettering.Bold(40), -4, 0, size.X - 120),
            icon = pill.Picture(icon, 12 - size.X / 2, 0, 92).Node,
        });
    }

    public static Button ShopButton(MenuLayout layout) =>
        CornerButton(layout, "Shop", "icons/ui/shop", "menu_shop", Face.Gold, Edge.BottomRight)
            .OnClick(() => ShopController.OpenOn(ShopController.PackagePage));

    public static Button FreeRubyButton(MenuLayout layout)
    {
        var button =
            layout.Features.IconButton("FreeRubies", "icons/money/rubies_2", Face.Purple, 0, 0, MenuLayout.ButtonSize - 10);
        button.Node.Picture("icons/ui/video", -40, 42, 54);
        button.Node.Label("common_free", Lettering.Bold(30), 0, -50, MenuLayout.ButtonSize);

        // It only waits for a moment after each entry, which is no reason to look locked.
        button.InteractableChanged += _ => button.Node.Grey = false;
        var rewards = button.Node.Add(new FreeRubyVideoRewards { notification = button.Node.Badge(52, 52) });
        return button.OnClick(rewards.OnClickShowAdsPanel);
    }

    /// <summary>
    /// Lies one step below the guides, so a guide can still be pressed while the blocker stops
    /// input to what is under it. It starts hidden and, while shown, holds back the back key too.
    /// </summary>
    public static Node InputBlocker(MenuLayout layout) =>
        layout.Root.Screen("goBlockEvent", Depth.Guide - 1).Hidden().Add(new Blocker { BlocksBackKey = true }).Node;

    /// <summary>Adds what needs the hub, and what must lie over the features' widgets.</summary>
    public static void Finish(MenuLayout layout, MainMenuController menu)
    {
        CornerButton(layout, "Zones", "map/icons/map", "menu_zones", Face.Blue, Edge.BottomLeft).OnClick(menu.OnClickZoneBtn);
        AddArrows(layout.Hud, menu.resBackground);
        // Read once while the menu is built, unlike the panel's cheat button, which checks again
        // at each opening.
        if (DataController.Instance.IsTestUser())
            AddEventPassCheats(layout.Hud, menu);

        // Added after the counters so that it covers them. CounterBar sits on the top bar rather
        // than on the guard, because it switches the guard on and off from its own update.
        var guard = layout.TopBar.Child("Guard").Sized(1120, 100).Add(new Blocker()).Node;
        layout.TopBar.Add(new CounterBar { guard = guard });
    }

    private static Button CornerButton(MenuLayout layout, string name, Sprite icon, string key, Face face, Vector2 corner)
    {
        // The minus sign turns the offset inwards on either side: a corner with X of 1 gives -116,
        // one with -1 gives 116.
        var node = layout.Hud.Surface(face, -corner.X * 116, 84, 190, 124).Named(name).Anchored(corner);
        node.Picture(icon, 0, 30, 112);
        node.Label(key, Lettering.Bold(36), 0, -32, 170);
        return node.AsButton();
    }

    private static void AddArrows(Node hud, ScrollView map)
    {
        // The arrows share one parent at the bottom centre, 660 to either side, and one controller
        // that scrolls the given map.
        var arrows = hud.Child("Arrows", 0, 66).Anchored(Edge.Bottom).Add(new ScrollBtnController { scrollRect = map });
        arrows.Node.IconButton("MapLeft", "icons/ui/back", Face.Blue, -660, 0).OnClick(arrows.OnLeftScroll);
        arrows.Node.IconButton("MapRight", "icons/ui/next", Face.Blue, 660, 0).OnClick(arrows.OnRightScroll);
    }

    private static void AddEventPassCheats(Node hud, MainMenuController menu)
    {
        // Uses the same height as the arrows and lies between them.
        var row = hud.Row(0, 66).Named("btnEventPassCheat").Anchored(Edge.Bottom);
        row.PriceButton("AddTicket", "icons/money/ticket", "+1", 0, 0, 190).OnClick(menu.BTN_Add_EventPass);
        row.PriceButton("AddFiveTickets", "icons/money/ticket", "+5", 0, 0, 190).OnClick(menu.BTN_Add_EventPass5);
    }
}
