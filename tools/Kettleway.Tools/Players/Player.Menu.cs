using Kettleway.Game.Menu;
using Kettleway.Game.Progression;

namespace Kettleway.Tools;

// The ways through the menu. Each step looks afresh at where it is, so a popup may come between any two.
public sealed partial class Player
{
    private static readonly TimeSpan Break = TimeSpan.FromMinutes(30);

    public int UpgradesBought { get; private set; }

    /// <summary>How often it had to wait for energy.</summary>
    public int Breaks { get; private set; }

    private static DataController Data => DataController.Instance;

    private static DetailPanelController? DetailPanel => MainMenuController.Current?.detailPanel;

    private static KeyBoxBtnController? KeyBox => World.Find<KeyBoxBtnController>();

    private bool IsMenuAtRest => MainMenuController.Current is { isRewarding: false, goBlockEvent.Active: false }
        && !game.IsGuided
        && (KeyBox is null || LevelDataController.Instance.lastestPassedLevel is null);

    /// <summary>Leaves the level or the islands, and waits until the menu has nothing more to show.</summary>
    public void ReachMenu() => Pursue("reach the menu", () => IsMenuAtRest, LeaveScene);

    public void ReachMap() => InMenu("reach the map", () => DetailPanel is { IsOpen: false, IsClosing: false }, CloseRestaurant);

    /// <summary>Opens the key box that the last win has filled, if it has filled one.</summary>
    public void OpenFullBox() => InMenu("open the key box", () => KeyBox is not { block.IsFull: true }, () => Tap(KeyBox?.Node));

    /// <summary>Opens a restaurant's last key box, which completes it.</summary>
    public void Complete(int restaurant) => InRestaurant(
        restaurant, $"complete restaurant {restaurant}", () => Data.HasRestaurantRewarded(restaurant) && IsMenuAtRest,
        () => Tap(KeyBox?.Node ?? DetailPanel?.levelSelectTabBtn.Node));

    /// <summary>Buys in the recommended order, until an upgrade is locked or too dear.</summary>
    public void BuyUpgrades(int restaurant) => InRestaurant(
        restaurant, "buy upgrades", () => IsOpen(restaurant) && Recommended() is not { IsAffordable: true }, BuyRecommended);

    public void StartLevel(int restaurant, int level) => InRestaurant(
        restaurant, $"start level {restaurant}-{level}", () => Level is not null, () => ChooseAndPlay(restaurant, level));

    private static bool IsOpen(int restaurant) => DetailPanel is { IsOpen: true } && Data.currentChapter == restaurant;

    private static Upgradable? Recommended() => Data.CurrentRestaurant.GetRecommendUpgradeId() switch
    {
        RestaurantData.NoUpgrade => null,
        var id when Data.CurrentRestaurant.IsMachineId(id) => new UpgradableMachine(id),
        var id => new UpgradableIngredient(id),
    };

    // A guide may start a level on its own, and then the goal is given up for that level.
    private void InMenu(string goal, Func<bool> isReached, Action step) =>
        Pursue(goal, () => Level is not null || (IsMenuAtRest && isReached()), () => (IsMenuAtRest ? step : Glance)());

    private void InRestaurant(int restaurant, string goal, Func<bool> isReached, Action step) => InMenu(goal, isReached, () =>
    {
        if (IsOpen(restaurant))
            step();
        else if (DetailPanel is { IsOpen: true })
            CloseRestaurant();
        else if (Zones.Current != Zones.Of(restaurant))
            TravelTo(Zones.Of(restaurant));
        else
            Tap($"Restaurant{restaurant}");
    });

    private void LeaveScene() => Tap(Level is not null ? "Pause" : World.ActiveScene == SceneNames.Zones ? "Back" : "");

    private void CloseRestaurant() => Tap(DetailPanel?.Frame.CloseButton);

    private void TravelTo(int zone)
    {
        Tap("Zones");
        if (IsBetweenScenes)
            Pursue($"enter zone {zone}", () => MainMenuController.Current is not null, () => TapTowardsIsland(zone));
    }

    private void TapTowardsIsland(int zone)
    {
        var centred = World.Require<IslandPanelController>().Context.SelectedIndex;
        Tap($"Island{centred + Math.Sign(zone - centred)}");
        Glance();
    }

    private void BuyRecommended()
    {
        var (panel, wanted) = (game.Menu.detailPanel, Recommended());
        var view = panel.ActiveUpgrade;
        if (view?.Buttons.FirstOrDefault(button => button.Item.Id == wanted?.Id) is not { } card)
        {
            Tap(wanted is UpgradableMachine ? panel.machineTabBtn : panel.ingredientTabBtn);
        }
        else if (view.Current != card)
        {
            Tap(card.Node);
        }
        else
        {
            var before = card.Item.Level;
            Tap(view.Detail.UpgradeBtn);
            UpgradesBought += card.Item.Level - before;
        }
    }

    private void ChooseAndPlay(int restaurant, int level)
    {
        var list = game.Menu.levelSelectorController;
        if (list.GetLevelBtn(restaurant, level) is not { } button)
        {
            // A full box that waits to be opened stands before the next block.
            if (KeyBox is { block.IsFull: true } box)
                Tap(box.Node);
            else
                Tap(game.Menu.detailPanel.levelSelectTabBtn);
        }
        else if (list.currentLevelBtn != button)
        {
            Tap(button.Node);
        }
        else if (Data.Energy == 0 && !Data.IsUnlimitedEnergy())
        {
            Breaks++;
            game.JumpClock(Break).Run(2);
        }
        else
        {
            Tap(list.playBtn);
        }
    }
}
