namespace Kettleway.Game.Events;

/// <summary>One reward of an event: a name of <see cref="RewardTypes"/> and an amount.</summary>
public class EventReward
{
    public string typeReward = "";
    public int number;

    public int Gold => AmountOf(RewardTypes.Coin);

    public int Rubies => AmountOf(RewardTypes.Gem);

    public int UnlimitedEnergyMinutes => AmountOf(RewardTypes.LimitlessEnergy);

    /// <summary>Whether it is paid as an amount. Anything else is granted by its item id.</summary>
    public bool IsAmount => Gold > 0 || Rubies > 0 || UnlimitedEnergyMinutes > 0;

    public string CellText => typeReward == RewardTypes.LimitlessEnergy ? $"{number}m" : $"x{number}";

    private int AmountOf(string type) => typeReward == type ? number : 0;
}

/// <summary>The rewards of one track of a tier, or of one calendar day.</summary>
public abstract class EventRewards
{
    public abstract IReadOnlyList<EventReward> All { get; }
}

/// <summary>Those rewards as an event's table writes them.</summary>
public abstract class EventRewards<T> : EventRewards where T : EventReward
{
    public List<T> items = [];

    public override IReadOnlyList<EventReward> All => items;
}

/// <summary>One reward of the Event Pass.</summary>
public sealed class Item : EventReward;

/// <summary>One reward of Christmas Night.</summary>
public sealed class ItemChristmasNight : EventReward;
