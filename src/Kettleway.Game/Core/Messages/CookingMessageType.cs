namespace Kettleway.Game.Core;

/// <summary>What can be announced on the bus, each with the values it carries. Quests store these numbers.</summary>
public enum CookingMessageType
{
    /// <summary>Objective type, limit type, condition type, chapter, level id.</summary>
    OnGameStart = 0,
    OnGameEnd = 1,

    /// <summary>Level state, dishes burned, dishes thrown away, customers unserved.</summary>
    OnWinGame = 2,
    OnLoseGame = 3,
    OnCombo3 = 4,
    OnCombo4 = 5,
    OnCombo5 = 6,

    /// <summary>The change in gold.</summary>
    OnCoinChange = 7,

    /// <summary>Condition type, position and, from a trash bin, the bin.</summary>
    OnConditionViolate = 11,

    /// <summary>The position of a customer's heart.</summary>
    HeartGoal = 12,

    /// <summary>Item id.</summary>
    OnUseItem = 13,

    /// <summary>New level, price paid.</summary>
    OnUpgradeIngredient = 14,

    /// <summary>New level, price paid.</summary>
    OnUpgradeMachine = 15,

    /// <summary>Dish id, position of the order.</summary>
    OnFoodOrder = 101,
    OnFoodServed = 151,
    OnOrderCompleted = 152,
    OnHeartReceived = 153,

    /// <summary>Chapter, level id.</summary>
    OnOpenLevelSelect = 201,

    /// <summary>Chapter, level id.</summary>
    OnFocusLevel = 333,

    /// <summary>Condition type, position, the station.</summary>
    OnFoodBurned = 301,
}
