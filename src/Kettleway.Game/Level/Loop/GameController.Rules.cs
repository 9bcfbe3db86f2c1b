namespace Kettleway.Game.Level;

public sealed partial class GameController
{
    private const int GoldPerHeart = 10;
    private const int GoldPerDish = 5;
    private const int LostToTime = 3;
    private const int LostToCustomers = 4;

    /// <summary>Why the level was lost: the limit that ran out, or the id of an item that would have helped.</summary>
    public int loseType;

    public int ObjectiveCount => Goal.ObjectiveType switch
    {
        ObjectiveTypes.Gold => totalGold,
        ObjectiveTypes.Hearts => totalHeart,
        ObjectiveTypes.Dishes => servedFoods.Count,
        _ => 0,
    };

    private bool IsTimeLimited => Goal.LimitType == LimitTypes.Time;

    private int RemainingLimit =>
        IsTimeLimited ? Math.Max(Goal.Limit + bonusTime - (int)playTime, 0) : Goal.Limit + bonusCustomer - totalServerCustomer;

    private (int Breaches, int LoseType) Condition => Goal.ConditionType switch
    {
        ConditionTypes.NoBurning => (burnedFoods.Count, ItemIds.NoBurn),
        ConditionTypes.NoThrowing => (throwFoods.Count, ItemIds.AutoServe),
        ConditionTypes.NoLostCustomer => (totalUnservedCustomer, ItemIds.SecondChance),
        _ => (0, loseType),
    };

    /// <summary>True while the limit has not run out.</summary>
    public bool CheckGameLimit() => RemainingLimit > 0;

    /// <summary>True while the condition holds. A level with a condition blames it for any loss.</summary>
    public bool CheckGameCondition()
    {
        loseType = Condition.LoseType;
        return Condition.Breaches == 0;
    }

    public bool CheckObjective() => ObjectiveCount >= Goal.Objective;

    /// <summary>Gold levels pay what was earned; the others pay by the heart or the dish, and the combos on top.</summary>
    public int GetGoldsReward() => Goal.ObjectiveType switch
    {
        ObjectiveTypes.Gold => totalGold,
        ObjectiveTypes.Hearts => comboGold + GoldPerHeart * totalHeart,
        ObjectiveTypes.Dishes => comboGold + GoldPerDish * servedFoods.Count,
        _ => 0,
    };

    /// <summary>
    /// The figure on the coin that a served dish leaves: what the dish adds to the gold of a win. That is what it earned on
    /// a gold level, a fixed share on a dish level, and nothing on a heart level, where the hearts are paid.
    /// </summary>
    public int GoldOfServe(int earned) => Goal.ObjectiveType switch
    {
        ObjectiveTypes.Gold => earned,
        ObjectiveTypes.Dishes => GoldPerDish,
        _ => 0,
    };

    /// <summary>
    /// What the reward of a won heart or dish level is made of, in words: its coins that floated up do not count there.
    /// Empty for a gold level, whose reward is all the gold that the goal counted.
    /// </summary>
    public string GoldMakeup(bool isDoubled = false)
    {
        var (key, count, each) = Goal.ObjectiveType switch
        {
            ObjectiveTypes.Hearts => ("level_won_gold_hearts", totalHeart, GoldPerHeart),
            ObjectiveTypes.Dishes => ("level_won_gold_dishes", servedFoods.Count, GoldPerDish),
            _ => ("", 0, 0),
        };
        if (key.Length == 0)
            return "";

        var makeup = Words.Format(key, count, each, comboGold);
        if (isDoubled)
            makeup = Words.Format("level_won_gold_doubled", makeup);
        return activeItems.Contains(ItemIds.DoubleCoins) ? $"{makeup}\n{Words["level_won_double_coins"]}" : makeup;
    }

    private bool CheckWin() => (CheckGameCondition() || isCheat) && CheckObjective();

    private void CheckGameloseCondition()
    {
        if (Condition.Breaches > 0)
            loseType = Condition.LoseType;
    }

    private void CheckLoseObjective()
    {
        if (loseType == 0 && !CheckObjective())
            loseType = Goal.ObjectiveType == ObjectiveTypes.Gold ? ItemIds.DoubleCoins : ItemIds.SecondChance;
    }

    private void DisplayGameLimit()
    {
        loseType = IsTimeLimited ? LostToTime : LostToCustomers;
        hud.ShowLimit(RemainingLimit);
    }
}
