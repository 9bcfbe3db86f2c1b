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
}
