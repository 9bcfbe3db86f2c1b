using Kettleway.Game.Progression;

namespace Kettleway.Game.Events;

/// <summary>
/// How far an event restaurant's list reaches: its levels open in groups, each ending in a box that takes their keys.
/// </summary>
public sealed class EventLevelGroup(int chapter)
{
    private const int Size = 5;

    private static readonly int[] EveryItem =
    [
        ItemIds.NoBurn, ItemIds.DoubleCoins, ItemIds.InstantCook, ItemIds.ExtraCustomers, ItemIds.ExtraTime, ItemIds.SecondChance,
        ItemIds.Pudding,
    ];

    private static readonly BoxReward[] Rewards =
        [new(0, 60, [ItemIds.SecondChance], 3), new(50, 120, EveryItem, 1), new(50, 120, EveryItem, 2)];

    /// <summary>The last level that the list shows.</summary>
    public int End => IsRewarded ? FirstLockFrom(FirstLockFrom(Highest) + 1) : FirstLockFrom(Highest);

    public int totalKeys => Enumerable.Range(1, FirstLockFrom(Highest)).Count(level => Events.IsKeyGranted(chapter, level));

    public bool IsFull => totalKeys >= End;

    /// <summary>Until the restaurant's last box has been opened.</summary>
    public bool HasBox => !(IsFull && IsRewarded);

    /// <summary>What the box that is being filled will give.</summary>
    public BoxReward? Preview => Rewards.ElementAtOrDefault(Highest / Size);

    private static EventDataController Events => EventDataController.Instance;

    private int Highest => Events.GetHighestLevel(chapter);

    private int Index => (Highest - 1) / Size;

    private bool IsRewarded => Events.HasRestaurantRewarded(chapter, Index);

    /// <summary>The box is spent at once, so its prize is owed, written with the mark, until the popup pays it.</summary>
    public void OpenBox()
    {
        var reward = Highest % Size == 0 ? Rewards.ElementAtOrDefault(Index) : null;
        Events.SetRestaurantRewarded(chapter, Index);
        reward?.Prize.Offer();
    }

    private int FirstLockFrom(int level)
    {
        var locks = Events.GetLevelProgressUnlock(chapter);
        return locks.FirstOrDefault(end => end >= level, locks[^1]);
    }
}

/// <summary>What a key box holds: rubies, minutes of unlimited energy, and so many of each of its items.</summary>
public sealed record BoxReward(int Rubies, int Minutes, int[] Items, int Each)
{
    public Prize Prize => new(Rubies: Rubies, Minutes: Minutes) { Stock = [.. Items.Select(id => new Items(id, Each))] };
}
