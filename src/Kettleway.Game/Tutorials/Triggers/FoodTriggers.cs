using Kettleway.Game.Stations;

namespace Kettleway.Game.Tutorials;

/// <summary>Explains a dish when it is first ordered.</summary>
public sealed class FoodTutorial(int id, string name, int foodId, Func<FoodTutorialPanel> panel)
    : GameEvent(id, name, CookingMessageType.OnFoodOrder)
{
    public override void Handle(Message message)
    {
        if (message.Int(0) != foodId)
            return;

        panel().Spawn(message.Position(1));
        TutorialLog.Count(TutorialLog.FirstFood, foodId);
        Complete();
    }
}

/// <summary>Teaches throwing away when the first dish burns.</summary>
public sealed class FoodTossTutorial(int id, string name) : GameEvent(id, name, CookingMessageType.OnFoodBurned)
{
    public override void Handle(Message message)
    {
        // The lesson ends only by throwing the dish away, which would lose such a level.
        if (message.Int(0) == ConditionTypes.NoThrowing)
            return;

        var station = (Machine)message.data[2];
        Complete();
        FoodTossTutorialPanel.Spawn(station);
        TutorialLog.Count("tut_food_burned", station.id);
    }
}
