/*
 * Makes the quests anew at each call, five for each of three tiers. Each row pairs a small
 * factory, which picks the kind of quest and the message it counts, with the goal and gold that
 * Define writes into it. QuestController then loads saved progress into these objects, and only
 * progress, so a goal or reward changed here also holds for quests already under way.
 */
namespace Kettleway.Game.Progression;

/// <summary>Every quest there is, from the easy first tier to the hard third. A quest's English name names its file.</summary>
public static class QuestCatalogue
{
    /// <summary>
    /// Ids must differ, as a swap tells quests apart by them, and so must the English names, or two
    /// quests would share a file.
    /// </summary>
    public static List<Quest> Create() =>
    [
        Define(101, Wins(LevelQuest.AnyWin), "quest_wins", goal: 3, gold: 60),
        Define(102, Earnings(), "quest_gold", goal: 400, gold: 60),
        Define(103, IngredientUpgrades(), "quest_ingredients", goal: 2, gold: 70),
        Define(104, Uses(ItemIds.IceCream), "quest_ice_cream", goal: 3, gold: 60),
        Define(105, Uses(ItemIds.Pudding), "quest_pudding", goal: 2, gold: 70),

        Define(201, Wins(LevelQuest.NothingBurnt), "quest_no_burn", goal: 4, gold: 120),
        Define(202, Wins(LevelQuest.NothingThrown), "quest_no_throw", goal: 4, gold: 120),
        Define(203, Earnings(), "quest_gold", goal: 1000, gold: 120),
        Define(204, StationSpending(), "quest_station_gold", goal: 400, gold: 140),
        Define(205, Uses(ItemIds.DoubleCoins), "quest_double_coins", goal: 2, gold: 150),

        Define(301, Wins(LevelQuest.AnyWin), "quest_wins", goal: 10, gold: 220),
        Define(302, Wins(LevelQuest.NobodyLost), "quest_no_loss", goal: 6, gold: 240),
        Define(303, Earnings(), "quest_gold", goal: 2200, gold: 220),
        Define(304, TopIngredients(), "quest_top_level", goal: 2, gold: 260),
        Define(305, Uses(ItemIds.InstantCook), "quest_instant_cook", goal: 3, gold: 260),
    ];

    private static LevelQuest Wins(int questType) => new() { messageType = CookingMessageType.OnWinGame, questType = questType };

    private static CoinQuest Earnings() => new() { messageType = CookingMessageType.OnCoinChange };

    private static CommonQuest IngredientUpgrades() => new() { messageType = CookingMessageType.OnUpgradeIngredient };

    private static UpgradeQuest StationSpending() => new() { messageType = CookingMessageType.OnUpgradeMachine };

    /// <summary>
    /// Listens to the same message as IngredientUpgrades; the kind of quest and isLevelQuest set
    /// the two apart.
    /// </summary>
    private static UpgradeQuest TopIngredients() =>
        new() { messageType = CookingMessageType.OnUpgradeIngredient, isLevelQuest = true };

    private static ItemQuest Uses(int itemId) =>
        new() { messageType = CookingMessageType.OnUseItem, itemType = (ItemType)itemId };

    /// <summary>The hundreds of an id are its tier.</summary>
    private static Quest Define(int id, Quest quest, string descriptionKey, int goal, int gold)
    {
        // Always the English table, whatever language is played: defaultName becomes the file's
        // name, so a translated one would lose the progress when the language changes. Rewording
        // an English name has the same effect. For id 304 the tier is 304 / 100 = 3 in whole
        // numbers, and the key is quest_name_304.
        var english = Localizer.Table(Localizer.English);
        (quest.id, quest.tier, quest.rewardThreshold, quest.coinReward) = (id, id / 100, goal, gold);
        (quest.nameKey, quest.descriptionKey) = ($"quest_name_{id}", descriptionKey);
        (quest.defaultName, quest.description) = (english[quest.nameKey], english[descriptionKey]);
        return quest;
    }
}
