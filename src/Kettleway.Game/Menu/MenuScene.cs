using Kettleway.Game.Events;
using Kettleway.Game.Progression;
using Kettleway.Game.Services;
using Kettleway.Game.Shop;
using Kettleway.Game.Tutorials;

namespace Kettleway.Game.Menu;

/// <summary>Builds the "MainMenu" scene.</summary>
public static class MenuScene
{
    public static void Build(Scene scene)
    {
        // The hub is the first node, so that it starts before the features that ask it.
        var hub = scene.Root.Child("MainMenuController");
        var layout = new MenuLayout(scene.Root);
        var rateUs = RateUsTemplate.Build().Spawn(layout.Popups);
        var shop = HudTemplate.ShopButton(layout).Node;
        var menu = hub.Add(new MainMenuController
        {
            zoneCanvas = layout.Map,
            cameraCanvas = layout.Popups,
            overlayCanvas = layout.Overlay,
            activeRestaurantCollection = MapTemplate.Build(Zones.Current).Spawn(layout.Map),
            goldCounter = HudTemplate.Counter(layout, "Gold", "icons/money/coin", 0, () => DataController.Instance.Gold),
            rubyCounter = HudTemplate.Counter(layout, "Ruby", "icons/money/ruby", 380, () => DataController.Instance.Ruby),
            shopIcon = shop,
            rewardVideoBtn = HudTemplate.FreeRubyButton(layout),
            sandwichPanel = DrawerTemplate.Build(layout, SettingTemplate.Build(layout.Popups, rateUs)),
            detailPanel = DetailPanelTemplate.Build().Spawn(layout.Popups),
            levelSelectHelper = hub.Add(new LevelSelectHelper { cameraCanvas = layout.Popups }),
            UIRateUsController = rateUs,
            uiQuitPanel = QuitTemplate.Build().Spawn(layout.Popups),
            UiRewardPanel = RewardPanelTemplate.Build(shop).Spawn(layout.Popups),
            goBlockEvent = HudTemplate.InputBlocker(layout),
        });
        hub.Add(new IdleHint { instructionController = InstructionCanvasController.Build(layout.Popups) });
        ItemMessageTemplate.Build().Spawn(layout.Popups);

        AttachFeatures(layout, menu.activeRestaurantCollection);
        HudTemplate.Finish(layout, menu);
    }

    /// <summary>One line for each feature that has a button or a panel in the menu, in the order of their buttons.</summary>
    private static void AttachFeatures(MenuLayout layout, RestaurantCollection map)
    {
        // Progression
        MenuFeatures.Attach(layout, map);

        // Shop
        MenuOffers.AddTo(layout);

        // Events
        MenuEvents.AddTo(layout);

        // Services
        CrossPromotionTemplate.Icon(layout.Features, 0, 0);
    }
}
