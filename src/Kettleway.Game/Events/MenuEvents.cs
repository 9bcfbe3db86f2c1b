using Kettleway.Game.Menu;
using Kettleway.Game.Shop;

namespace Kettleway.Game.Events;

/// <summary>Puts the seasonal events into the menu.</summary>
public static class MenuEvents
{
    public static void AddTo(MenuLayout layout)
    {
        var host = layout.Root.Child("EventControllers");
        OrangeHarvestTemplate.AddButton(host, layout.Offers);
        CollectHeartTemplate.AddButton(host, layout.Offers);

        var pass = layout.Offers.MenuButton(Pass.EventPass.Event.Name, PassLook.Space.Button);
        host.Add(new EventPassController { Button = pass, noti = pass.Dot() });
        var night = layout.Offers.MenuButton(Pass.ChristmasNight.Event.Name, PassLook.Night.Button);
        host.Add(new ChristmasNightController { Button = night, noti = night.Dot() });

        ChristmasCalendarTemplate.AddButton(host, layout.Offers);
        EventLevelListTemplate.AddTo(layout);
    }

    /// <summary>After any reward has been claimed in the menu, an event that has one waiting offers it.</summary>
    public static void FollowUpClaim()
    {
        if (MainMenuController.Current?.orangeHarvestEventController is { } harvest && !harvest.TryFollowUpClaim())
            World.Require<CollectHeartController>().TryOpenReachedTiers();
    }

    /// <summary>The mark that says a reward is waiting, hidden.</summary>
    internal static Node Dot(this OfferButton button) => button.Node.Badge(48, 50).Hidden();
}
