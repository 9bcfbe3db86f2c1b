using Kettleway.Game.Menu;
using Kettleway.Game.Restaurants;

namespace Kettleway.Game.Tutorials;

/// <summary>Every trigger. Their ids share the player's list with the menu's guides, the items and the tutorial scenes.</summary>
public static class TriggerCatalogue
{
    public static IReadOnlyList<GameEvent> Create() =>
    [
        new PlayBtnTutorial(MenuGuides.PlayButton, "PlayButton", chapter: 1, level: 2, () => new PlayBtnTutorialPanel()),
        new PlayBtnTutorial(202, "StationTab", chapter: 1, level: 4, () => new ToolPanelTutorial { logEvent = true }),
        new FoodTutorial(301, "Shake", BreakfastCafe.Shake.Id,
            () => new CommonFoodTutorialPanel { messageKey = "tut_shake", isJuice = true }),
        new FoodTutorial(302, "ToppedShake", BreakfastCafe.Shake.Id + BreakfastCafe.Cream.Id + BreakfastCafe.Cherry.Id,
            () => new CommonFoodTutorialPanel
            {
                messageKey = "tut_shake_cream",
                secondKey = "tut_shake_cherry",
                longTut = true,
                id = [0, 1],
            }),
        new FoodTutorial(303, "Cola", new HotDogStand().Cola.Id, () => new WaterFoodTutorialPanel()),
        new TimeLimitTutorial(310, "TimeLimit", LimitTypes.Time),
        new ConditionTutorial(311, "NoBurning", ConditionTypes.NoBurning),
        new ConditionTutorial(312, "NoThrowing", ConditionTypes.NoThrowing),
        new ConditionTutorial(313, "NoLostCustomer", ConditionTypes.NoLostCustomer),
        new ConditionViolateTutorial(321, "Burnt", ConditionTypes.NoBurning),
        new ConditionViolateTutorial(322, "Thrown", ConditionTypes.NoThrowing),
        new ConditionViolateTutorial(323, "LostCustomer", ConditionTypes.NoLostCustomer),
        new FoodTossTutorial(330, "FoodToss"),
        new HeartGoalTutorial(340, "HeartGoal"),
    ];
}
