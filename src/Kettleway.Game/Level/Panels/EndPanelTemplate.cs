using Kettleway.Game.Events;

namespace Kettleway.Game.Level;

/// <summary>What the layouts of the end panels share: the chef on the left of a wide page.</summary>
internal static class EndPanelTemplate
{
    /// <summary>The middle of the part of the page that the chef leaves free.</summary>
    public const float ContentX = 165;

    public static Vector2 ChefAt { get; } = new(-330, -90);

    /// <summary>The chef, dressed for the season.</summary>
    public static Skeleton Chef(this Node parent, float x, float y)
    {
        var skin = ChristmasCalendarDataController.Instance.IsChristmasLook ? ChefRig.ChristmasSkin : ChefRig.Skin;
        return parent.Figure(ChefRig.Rig, ChefRig.Talk, x, y, skin).With(chef => chef.RealTime = true);
    }

    /// <summary>The page, which pops up when it is shown.</summary>
    public static Node Page(PopupFrame frame, string titleKey, Face ribbon)
    {
        var page = frame.Body.Surface(PanelStyle.Wood, 0, 20, 1200, 720).Hidden();
        page.Ribbon(titleKey, 0, 360, 850, ribbon);
        return page.Popping(from: 0.6f).Node;
    }

    public static EventLevelStrip LevelStrip(this Node page, float x, float y)
    {
        var well = page.Surface(Plate.Well, x, y, 680, 150);
        var slots = Enumerable.Range(0, EventLevelStrip.Slots)
            .Select(i => well.Child("Level", (i - 2) * 128).Scaled(0.6f)).ToList();
        return well.Add(new EventLevelStrip
        {
            focusFrames = [.. slots.Select(slot => slot.Picture("icons/fx/glow", 0, 0, 290).Node.Pulse(0.12f))],
            levelsIcon = [.. slots.Select(slot => slot.Surface(Face.Grey, 0, 0, 160, 154).Require<Box>())],
            levelsText = [.. slots.Select(slot => slot.Text("", Lettering.Bold(82), 0, 5, 130))],
            ticks = [.. slots.Select(slot => slot.Picture("level/goal/kept", 62, -62, 82).Node)],
        });
    }
}
