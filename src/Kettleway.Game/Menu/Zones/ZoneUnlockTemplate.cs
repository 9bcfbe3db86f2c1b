/*
 * Builds the zone popups on one shared layout. Next, Locked and ComingSoon differ in message,
 * greying and button, and get their panel from Build; Introduction returns a bare frame without
 * that controller.
 */
namespace Kettleway.Game.Menu;

/// <summary>The popups that show a zone's island.</summary>
internal static class ZoneUnlockTemplate
{
    public static ZoneUnlockPanelController Next(int zone) => Build(zone, Words["zone_next_message"], isOpen: true)
        .With(panel => panel.Frame.Body.Button("Go", "zone_go", Face.Green, 0, -290, 420).OnClick(panel.OnClickGo));

    public static ZoneUnlockPanelController Locked(int zone) => Build(zone, KeyCount(zone), isOpen: false)
        .With(panel => panel.Frame.Body.Button("Find", "res_find_keys", Face.Green, 0, -290, 420).OnClick(panel.OnClickFind));

    /// <summary>
    /// Shares OnClickGo with Next; the button merely closes the popup when the stored zone is
    /// ComingSoon.
    /// </summary>
    public static ZoneUnlockPanelController ComingSoon() => Build(Zones.ComingSoon, Words["zone_soon_message"], isOpen: true)
        .With(panel => panel.Frame.Body.Button("Go", "common_ok", Face.Green, 0, -290, 420).OnClick(panel.OnClickGo));

    public static PopupFrame Introduction(int zone)
    {
        var frame = PopupFrame.Bare("ZoneIntroduction");
        frame.Body.Rays(0, 60, 1000);
        IslandTemplate.Picture(frame.Body, zone, 0, -20);
        frame.Body.Label("zone_welcome", Lettering.Golden(64), 0, 350, 900);
        frame.Body.Ribbon(Zones.NameKeyOf(zone), 0, -290, 850);
        return frame;
    }

    /// <summary>
    /// Needs a zone with a threshold, so 0 to Zones.Last; a higher one would run past the table.
    /// </summary>
    private static string KeyCount(int zone) =>
        Words.Format("res_unlock_message", DataController.Instance.GetTotalKeyGranted(), Zones.KeysFor(zone));

    /// <summary>
    /// The zone only chooses the title and picture here. Build doesn't call the panel's Init, so
    /// the caller has to store the offered zone.
    /// </summary>
    private static ZoneUnlockPanelController Build(int zone, string message, bool isOpen)
    {
        var frame = PopupFrame.Panel("ZoneUnlockPanel", Zones.NameKeyOf(zone), 1000, 820);
        var view = frame.Body.Surface(new Plate(0xffbdeafc, 0xff5cc0e8, 22), 0, 100, 860, 440);
        IslandTemplate.Picture(view, zone, 0, -30).Scaled(0.84f).Grey = !isOpen;
        // Added to the view and not to the island, which is the node that was greyed.
        if (!isOpen)
            view.Picture("icons/ui/lock", 0, -90, 130);
        frame.Body.Text(message, Lettering.Plain(40), 0, -172, 860, 100);
        return frame.Root.Add(new ZoneUnlockPanelController { Frame = frame });
    }
}
