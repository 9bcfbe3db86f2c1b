namespace Kettleway.Game.Level;

/// <summary>A drink: it takes no topping, and its station hands it over.</summary>
public sealed class Coffee : Food
{
    public override Food? MergeFood(int id) => null;

    public override bool OnClick() => true;
}
