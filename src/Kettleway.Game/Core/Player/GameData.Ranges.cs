/*
 * Repairs the numbers of a record in place: BringIntoRange passes each through AtLeast or Within,
 * along with a label that names the value. Entries are changed inside their arrays, so none is
 * added or removed.
 */
using static Kettleway.Game.Core.StoredValues;

namespace Kettleway.Game.Core;

public sealed partial class GameData
{
    /// <summary>
    /// Matches the five thresholds of rankBase in DataController, which is indexed with the rank
    /// minus one.
    /// </summary>
    public const int MaxRank = 5;

    /// <summary>
    /// Reads what no rule could have stored, such as a station at level 99 or a negative stock, as the nearest value that
    /// the game can use.
    /// </summary>
    private void BringIntoRange()
    {
        xp = AtLeast(xp, 0, "The experience");
        gold = AtLeast(gold, 0, "The gold");
        ruby = AtLeast(ruby, 0, "The rubies");
        energy = AtLeast(energy, 0, "The energy");
        rank = Within(rank, 0, MaxRank, "The spending rank");
        unlimitedEnergyTime = AtLeast(unlimitedEnergyTime, 0, "The unlimited energy left");
        IceCreamTimeDuration = AtLeast(IceCreamTimeDuration, 0, "The ice-cream truck's wait");
        videoRewardDuration = AtLeast(videoRewardDuration, 0, "The free-ruby video's cooldown");
        videoDailyDuration = AtLeast(videoDailyDuration, 0, "The daily offer's video cooldown");
        pbTimeDuration = AtLeast(pbTimeDuration, 0, "The piggy bank's period");
        // Only the lower bound is applied here; the capacity depends on the bank's level and is
        // enforced when PbRuby is set.
        pbRuby = AtLeast(pbRuby, 0, "The piggy bank's rubies");
        foreach (var item in itemStates)
            item.quantity = AtLeast(item.quantity, 0, $"The stock of item {item.id}");
        // The lowest level is 1, the same as a station without a state reads.
        foreach (var machine in machineStates)
            machine.level = Within(machine.level, 1, UpgradeData.MaxLevel, $"The level of station {machine.id}");
        foreach (var ingredient in ingredientStates)
            ingredient.level = Within(ingredient.level, 1, UpgradeData.MaxLevel, $"The level of ingredient {ingredient.id}");
        // Here 0 is valid: it marks a level not yet won.
        foreach (var state in levelStates)
            state.level = Within(state.level, 0, LevelState.MaxStars, $"The stars of level {state.chapterId}-{state.id}");
    }
}
