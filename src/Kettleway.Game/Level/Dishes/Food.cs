using Kettleway.Game.Events;

namespace Kettleway.Game.Level;

/// <summary>A cooked dish on a station or a plate.</summary>
public abstract class Food : Component
{
    /// <summary>A second tap sooner than this throws a dish away.</summary>
    public const float DoubleTapSeconds = 0.5f;

    public required FoodBaseData foodBase;
    public float clickTimeStamp;

    public int FoodId => foodBase.foodId;

    public int[] IngredientIds => foodBase.ingredientIds;

    /// <summary>Adds an ingredient. Gives the dish that now stands in this one's place, or none when it does not fit.</summary>
    public abstract Food? MergeFood(int id);

    /// <summary>The player tapped the plate. True when the dish has left it.</summary>
    public abstract bool OnClick();

    /// <summary>Bounces, as it does when it is put in place.</summary>
    public Food Appear()
    {
        Node.Get<FoodAnimatorController>()?.Play(Animations.FoodAppear);
        return this;
    }

    public void DisposeFood()
    {
        Node.Active = false;
        FoodFactory.Instance.DisposeFood(this);
    }

    public int GetFoodValue(bool isEvent) =>
        isEvent ? EventDataController.Instance.GetFoodValue(IngredientIds) : DataController.Instance.GetFoodValue(IngredientIds);
}
