namespace Kettleway.Game.Core;

/// <summary>The rewards of the watch-ad chain, five to a stage.</summary>
public sealed class AdsRewards
{
    public CookingReward[] AdsReward = [];
}

/// <summary>One reward of the watch-ad chain.</summary>
public sealed class CookingReward
{
    public int ItemID;
    public int Quantity;
}
