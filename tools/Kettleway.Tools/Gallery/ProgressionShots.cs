/*
 * Screens of what the player earns and improves between levels: upgrades, daily and video rewards,
 * the wheel, quests, achievements, the ice cream truck and the piggy bank. Each shot starts from
 * WithProgression, whose callback sets the player's data before the menu shows it, while With acts
 * on the running game. Several form chains, such as PiggyGreeting, PiggyGuide and PiggyBarGuide,
 * where each goes one tap beyond the last, so a change to the first moves them all.
 */
using Kettleway.Game.Menu;
using Kettleway.Game.Progression;
using Kettleway.Game.Restaurants;

namespace Kettleway.Tools;

[Gallery("progression")]
public static class ProgressionShots
{
    public static TestGame Map() => TestGame.WithProgression(data =>
    {
        (data.Energy, data.currentChapter) = (0, -1);
        FillBank(data, level: 1, rubies: 80);
    }).With(_ => MainMenuController.Instance.resBackground.JumpTo(World.Require<IceCreamController>().mapTruck)).Step();

    /// <summary>
    /// Makes two pictures for each recipe whose id is within MAX_RESTAURANT, and leaves out those
    /// with higher ids. Restaurant 1 gives Stations1 and Ingredients1. WinThrough returns the data,
    /// which lets the gold be set in the same expression.
    /// </summary>
    public static IEnumerable<Shot> Upgrades() =>
        from restaurant in Recipes.All.Select(recipe => recipe.Id).Where(id => id <= DataController.MAX_RESTAURANT)
        from tab in new[] { (Name: "Stations", View: MenuView.Machines), (Name: "Ingredients", View: MenuView.Ingredients) }
        select new Shot($"{tab.Name}{restaurant}", () => TestGame
            .WithProgression(data => data.WinThrough(restaurant, 10).Gold = 60).OpenUpgrades(restaurant, tab.View).Run(1.5f));

    /// <summary>
    /// The station is raised to level 3 before the panel opens, so the tap shows it with that level
    /// reached.
    /// </summary>
    public static TestGame TopLevel() => TestGame.WithProgression(data => data.SetMachineLevel(1500, 3))
        .OpenUpgrades(1, MenuView.Machines).Tap("Upgrade1500").Run(1.5f);

    /// <summary>A station that mixes rather than cooks, for the words of its figures.</summary>
    public static TestGame MixerUpgrade() => TestGame.WithProgression(data => data.WinThrough(1, 10).Gold = 60)
        .OpenUpgrades(1, MenuView.Machines).Tap("Upgrade1510").Run(1.5f);

    /// <summary>
    /// Gold is cut to 5, against 60 in the other upgrade shots, so that the tapped upgrade costs
    /// more than the player has.
    /// </summary>
    public static TestGame RubyTopUp() =>
        TestGame.WithProgression(data => data.Gold = 5).OpenUpgrades(1, MenuView.Machines).Tap("Upgrade").Run(1.5f);

    public static TestGame UpgradeHelper() =>
        TestGame.WithProgression().With(_ => UpgradeHelperTemplate.Build().Spawn()).Run(0.5f);

    public static TestGame DailyReward() => TestGame.WithProgression(_ =>
    {
        // Three days are claimed and the date of the last claim is removed, so the fourth is due
        // and the panel comes up without a tap.
        Prefs.SetInt(LoginWeek.DaysClaimedKey, 3);
        Prefs.Delete(LoginWeek.LastClaimKey);
    }).Run(0.5f);

    public static TestGame VideoRewards() => TestGame.WithProgression(data =>
    {
        // The count of videos taken belongs to a day, so today's number is stored with it; under
        // another day the 2 would be out of date.
        Prefs.SetInt(AdChain.DayKey, Clock.LocalNow.DayOfYear);
        Prefs.SetInt(AdChain.TakenKey, 2);
        (data.VideoRewardDuration, data.VideoRewardTimeStamp) = (725, DataController.UtcStamp);
    }).Tap("FreeRubies").Run(0.8f);

    public static TestGame Wheel() => TestGame.WithProgression().Tap("LuckySpin").Run(0.5f);

    public static TestGame WheelTurning() => Wheel().Tap("SpinFree").Run(2);

    public static TestGame WheelInShop() => TestGame.WithProgression().Tap("Shop").Tap("PacksTab").Run(0.5f);

    /// <summary>
    /// The device is declared online before the game starts, so the picture does not depend on the
    /// network of the machine that takes it.
    /// </summary>
    public static TestGame GiftCode() => TestGame.WithProgression(beforeStart: app => app.Device.ReachableOverride = true)
        .With(_ => GiftCodePanelTemplate.Build().Spawn()).Run(0.5f);

    public static TestGame GiftCodeRefused() => GiftCode().Type("WELCOME").Tap("Redeem").Run(0.5f);

    public static TestGame Quests() => WithQuestProgress().Tap("Quests").Run(0.5f);

    public static TestGame QuestReport() => WithQuestProgress().ToMap().Run(0.4f);

    /// <summary>
    /// The three entries differ in progress and in the steps already done: one, none, as idDone is
    /// left at its default, and three. NoAchievements takes the same path with nothing added.
    /// </summary>
    public static TestGame Achievements() =>
        TestGame.WithProgression(data => data.GetAchievementData().ListAchivementData.AddRange(
    [
        new() { id = nameof(AchivementID.Achivement_1), CurrentValue = 420, idDone = 1 },
        new() { id = nameof(AchivementID.Achivement_2), CurrentValue = 260 },
        new() { id = nameof(AchivementID.Achivement_3), CurrentValue = 100_000, idDone = 3 },
    ])).Tap("Drawer").Run(0.4f).Tap("Achievements").Run(0.5f);

    public static TestGame NoAchievements() => TestGame.WithProgression().Tap("Drawer").Run(0.4f).Tap("Achievements").Run(0.5f);

    /// <summary>
    /// Forgets that the truck was introduced, as the introduction is shown only once, then asks for
    /// it with a level of the first restaurant.
    /// </summary>
    public static TestGame TruckIntroduction() =>
        TestGame.WithProgression(data => data.GetTutorialData().Remove(OneTime.Introductions.IceCreamTruck))
        .With(_ => World.Require<IceCreamController>().TryIntroduce(new LevelData { chapter = 1, id = 9 })).Run(1.5f);

    public static TestGame Truck() => TestGame.WithProgression(data => (data.IceCreamTimeLevel, data.Ruby) = (2, 500))
        .With(_ => World.Require<IceCreamController>().OnSHowPanel()).Run(0.5f);

    public static TestGame TruckUpgrade() => Truck().Tap("UpgradeTruck").Run(2.3f);

    public static TestGame Piggy() =>
        TestGame.WithProgression(data => FillBank(data, level: 2, rubies: 150)).Tap("PiggyBank").Run(0.5f);

    public static TestGame PiggyInformation() => Piggy().Tap("PiggyInfo").Step();

    public static TestGame PiggyHammer() => Piggy().Tap("BreakPiggy").Run(1.75f);

    /// <summary>
    /// The same taps as PiggyHammer, stopped 0.55 seconds later, when the hammer has done its work.
    /// </summary>
    public static TestGame PiggyBroken() => Piggy().Tap("BreakPiggy").Run(2.3f);

    public static TestGame PiggyGreeting() => TestGame.WithProgression(data => FillBank(data, level: 1, rubies: 15))
        .With(_ => World.Require<PiggyBankBtnController>().ShowIntroTutorial()).Run(0.5f);

    public static TestGame PiggyGuide() => PiggyGreeting().Tap(Spotlight.ButtonName).Run(0.6f);

    public static TestGame PiggyBarGuide() => PiggyGuide().Tap(Spotlight.ButtonName).Run(1.5f);

    public static TestGame PiggyAnnounced() => TestGame.WithProgression(data => FillBank(data, level: 3, rubies: 340))
        .With(_ => MainMenuController.Instance.DisplayMenuPanel()).Run(2);

    /// <summary>
    /// Continues PiggyAnnounced, so six seconds pass in all after the menu panel is displayed.
    /// </summary>
    public static TestGame PiggyFull() => PiggyAnnounced().Run(4);

    /// <summary>
    /// Sets the bank's four values together, since the duration counts from the stamp: stamped now,
    /// the bank has its whole time left. The stamp is a local one, unlike the UTC stamp of the
    /// video rewards.
    /// </summary>
    private static void FillBank(DataController data, int level, int rubies) =>
        (data.PbLevel, data.PbRuby, data.PbTimeDuration, data.PbTimeStamp) = (level, rubies, 30_000, DataController.LocalStamp);

    private static TestGame WithQuestProgress() => TestGame.WithProgression().With(_ =>
    {
        // Needs at least two active quests. The first is brought to its threshold and the second
        // to half of it, rounded down: a threshold of 5 gives 2.
        var quests = QuestController.Instance.activeQuests;
        (quests[0].count, quests[1].count) = (quests[0].rewardThreshold, quests[1].rewardThreshold / 2);
    });
}
