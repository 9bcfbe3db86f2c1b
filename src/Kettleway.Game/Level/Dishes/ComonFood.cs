using Kettleway.Game.Stations;

namespace Kettleway.Game.Level;

/// <summary>The ordinary dish: a tap serves it, a double tap throws it away, a topping turns it into a bigger one.</summary>
public sealed class ComonFood : Food
{
    /// <summary>The dish cannot be thrown away.</summary>
    public bool isToss;
    public bool isApplePie;

    public override Food? MergeFood(int id)
    {
        var factory = FoodFactory.Instance;
        var merged = factory.SpawnFoodById(factory.GetMergeFoodId([.. IngredientIds, id]), Node.Parent);
        if (merged is not null)
            DisposeFood();

        return merged;
    }

    public override bool OnClick()
    {
        var isDoubleTap = Time.Now - clickTimeStamp < DoubleTapSeconds;
        clickTimeStamp = Time.Now;

        if (CustomerFactory.Instance.CheckFood(FoodId))
        {
            CustomerFactory.Instance.ServeFood(this);
        }
        else if (isDoubleTap && !isToss)
        {
            ThrowAway();
        }
        else
        {
            Appear();
            return false;
        }

        DisposeFood();
        return true;
    }

    private void ThrowAway()
    {
        if (isApplePie)
            World.Find<TrashBinNoAnimController>()?.TossTrash(FoodId);
        else
            World.Find<TrashBinController>()?.TossTrash(FoodId);
    }
}
