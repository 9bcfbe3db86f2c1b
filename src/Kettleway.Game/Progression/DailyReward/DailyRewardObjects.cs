namespace Kettleway.Game.Progression;

/// <summary>The table of the daily rewards: four weeks of seven days.</summary>
public sealed class DailyRewardObjects
{
    public CookingReward[] DailyReward = [];
}
