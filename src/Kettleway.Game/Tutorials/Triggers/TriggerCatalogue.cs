/*
 * Builds the list of triggers that EventManager holds, resets, loads and subscribes. Each entry
 * joins a stored id, a name and the values that its Handle compares with incoming messages.
 */
using Kettleway.Game.Menu;
using Kettleway.Game.Restaurants;

namespace Kettleway.Game.Tutorials;

/// <summary>Every trigger, under its id in <see cref="OneTime"/>.</summary>
public static class TriggerCatalogue
{
    /// <summary>
    /// Each call makes new triggers with their own completion flags. The id is what the player's
    /// record stores, and the name leads to the older completion file, such as PlayButton.gev, so
    /// changing either loses sight of lessons already seen. Panels are passed as functions, so one
    /// is built only when its trigger fires. The topped shake is matched by the sum of the shake,
    /// cream and cherry ids, so an order for the plain shake does not set it off.
    /// </summary>
    public static IReadOnlyList<GameEvent> Create() =>
    [
        new PlayBtnTutorial(OneTime.Guides.PlayButton, "PlayButton", chapter: 1, level: 2, () => new PlayBtnTutorialPanel()),
        new PlayBtnTutorial(OneTime.Guides.StationTab, "StationTab", chapter: 1, level: 4, () => new ToolPanelTutorial { logEvent = true }),
        new FoodTutorial(OneTime.Guides.Shake, "Shake", BreakfastCafe.Shake.Id,
            () => new CommonFoodTutorialPanel { messageKey = "tut_shake", isJuice = true }),
        new FoodTutorial(OneTime.Guides.ToppedShake, "ToppedShake", BreakfastCafe.Shake.Id + BreakfastCafe.Cream.Id + BreakfastCafe.Cherry.Id,
            () => new CommonFoodTutorialPanel
            {
                messageKey = "tut_shake_cream",
                secondKey = "tut_shake_cherry",
                longTut = true,
                id = [0, 1],
            }),
        new FoodTutorial(OneTime.Guides.Cola, "Cola", new HotDogStand().Cola.Id, () => new WaterFoodTutorialPanel()),
        new TimeLimitTutorial(OneTime.Guides.TimeLimit, "TimeLimit", LimitTypes.Time),
        new ConditionTutorial(OneTime.Guides.NoBurning, "NoBurning", ConditionTypes.NoBurning),
        new ConditionTutorial(OneTime.Guides.NoThrowing, "NoThrowing", ConditionTypes.NoThrowing),
        new ConditionTutorial(OneTime.Guides.NoLostCustomer, "NoLostCustomer", ConditionTypes.NoLostCustomer),
        new ConditionViolateTutorial(OneTime.Guides.Burnt, "Burnt", ConditionTypes.NoBurning),
        new ConditionViolateTutorial(OneTime.Guides.Thrown, "Thrown", ConditionTypes.NoThrowing),
        new ConditionViolateTutorial(OneTime.Guides.LostCustomer, "LostCustomer", ConditionTypes.NoLostCustomer),
        new FoodTossTutorial(OneTime.Guides.FoodToss, "FoodToss"),
        new HeartGoalTutorial(OneTime.Guides.HeartGoal, "HeartGoal"),
    ];
}
