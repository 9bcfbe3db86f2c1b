/*
 * Screens of the shop and of the offers around it: packs, rubies, sales, flash and daily offers,
 * and holiday panels. Most start from Menu, with a callback that puts the player's data in the
 * state an offer needs, then open a page or tap the offer's button. Popups that have no button to
 * tap here go through Show, which spawns them directly.
 */
using Kettleway.Game.Events;
using Kettleway.Game.Shop;
using Kettleway.Game.Shop.OldChristmas;

namespace Kettleway.Tools;

[Gallery("shop")]
public static class ShopShots
{
    public static TestGame Packs() => Menu().OpenShop(ShopController.PackagePage);

    /// <summary>What the player is shown right after taking a pack.</summary>
    public static TestGame PackBought() =>
        Packs().With(game => game.Tap(game.Named("dinnerpack").FindChild("Take")!)).Run(0.6f);

    public static TestGame Boosters() => Menu().OpenShop(ShopController.BoosterPage).Tap("Info").Run(0.4f);

    public static TestGame Rubies() => Menu().OpenShop(ShopController.RubyPage);

    public static TestGame RubiesOnSale() => Menu(OnSaleLevel1).OpenShop(ShopController.RubyPage);

    public static TestGame StarterAndGoldPass() => Menu(WithStarterAndGoldPass).OpenShop(ShopController.RubyPage);

    public static TestGame AllRubies() => Rubies().Tap("More").Run(0.4f);

    public static TestGame Buttons() => Menu(WithStarterAndGoldPass);

    public static TestGame StarterPack() => Menu(WithStarterAndGoldPass).Tap("StarterOffer").Run(0.4f);

    public static TestGame OriginPack() => Menu().Tap("SaleOffer").Run(0.4f);

    public static TestGame SalePack() => Menu(OnSaleLevel1).Tap("SaleOffer").Run(0.4f);

    /// <summary>
    /// The sale is built inside the lambda, so only once Menu has a game running.
    /// </summary>
    public static TestGame Flash() => Show(Menu(), () => FlashSaleTemplate.Build(FlashSale.For(ItemIds.NoBurn, 1)));

    public static TestGame FlashQuit() => Flash().Tap("Close");

    /// <summary>A sale that follows a win, while the menu has progress of every quest to report.</summary>
    public static TestGame FlashAfterWin()
    {
        var game = Menu().With(game =>
        {
            // One more than the count last reported gives each quest progress to show.
            Game.Progression.QuestController.Instance.activeQuests.ForEach(quest => quest.count = quest.tmpCount + 1);
            var levels = LevelDataController.Instance;
            levels.playedLevelData = new(2, 7, 1, 0, []);
            // The level has to be loaded before currentLevel is read below, where it becomes the
            // last one passed.
            levels.LoadLevel(2, 7);
            (game.Data.currentChapter, levels.lastestPassedLevel) = (2, levels.currentLevel);
        });
        // Enters the menu anew, so that it reacts to the win. Quest reports may come first and
        // take their time, so the shot waits for the sale to be the top popup instead of counting
        // seconds.
        return game.Enter(SceneNames.MainMenu).Until(() => game.TopPopup is FlashSalePanelController).Run(1);
    }

    public static TestGame Daily() => Menu().Tap("DailyOffer").Run(0.4f);

    /// <summary>
    /// Opens the offer again after it was taken, with three seconds for the reward to finish.
    /// </summary>
    public static TestGame DailyTaken() => Daily().Tap("Take").Run(3).Tap("DailyOffer").Run(0.4f);

    public static TestGame RemoveAds() => Menu().Tap("NoAdsOffer").Run(0.4f);

    public static TestGame InLevel() => Show(TestGame.InLevel(2, 7).Run(6), GamePlayBuyRubyTemplate.Build);

    /// <summary>
    /// Differs from InLevel in the shop flag, set before the level starts, and in the tap on More
    /// that it needs.
    /// </summary>
    public static TestGame InLevelFull() =>
        Show(TestGame.InLevel(2, 7, data => data.IsShowShop = 1).Run(6), GamePlayBuyRubyTemplate.Build).Tap("More").Run(0.4f);

    /// <summary>
    /// The clock is set to a December day, in the season of this old event, and the popup runs 0.4
    /// + 1 seconds.
    /// </summary>
    public static TestGame OldChristmas() =>
        Show(Menu(utcNow: new DateTime(2020, 12, 20)), () => ChristmasEventTemplate.Build(new Node("Buttons"))).Run(1);

    public static IEnumerable<Shot> HolidayPanels() => Holidays.All.Select(holiday => new Shot($"holiday-{holiday.Name}", () =>
    {
        var game = Menu();
        // Moves the clock by the distance from now to nine hours after the holiday's window opens:
        // a window that opens at midnight is seen at 9:00. This comes before StartFirstPeriod, so
        // that the period begins inside the window.
        game.JumpClock(holiday.Window().Start.AddHours(9) - game.App.Clock.LocalNow);
        holiday.StartFirstPeriod();
        return Show(game, () => HolidayPackTemplate.Build(holiday));
    }));

    private static TestGame Menu(Action<DataController>? prepare = null, DateTime? utcNow = null) =>
        TestGame.AmongOffers(prepare, utcNow);

    /// <summary>
    /// Takes a function rather than a popup, because arguments are evaluated before the call: the
    /// game is made first and the popup is built only here, within it.
    /// </summary>
    private static TestGame Show(TestGame game, Func<Popup> build)
    {
        build().Spawn();
        return game.Run(0.4f);
    }

    /// <summary>
    /// Dates the first tier's original offer to a day and 100 units ago, so its first day has just
    /// run out and the sale that follows it is on.
    /// </summary>
    private static void OnSaleLevel1(DataController data) =>
        Prefs.SetFloat(SaleSchedule.StampKey(SaleTier.All[0].Origin), (float)DataController.UtcStamp - OfferClock.Day - 100);

    /// <summary>
    /// Stamps the starter pack as offered from now and starts the event pass with 3 tickets, so
    /// both offers are open at once.
    /// </summary>
    private static void WithStarterAndGoldPass(DataController data)
    {
        OfferClock.Stamp(StarterPackController.STARTER_PACK_HASH);
        TestGame.StartEvent(Pass.EventPass.Event, 3);
    }
}
