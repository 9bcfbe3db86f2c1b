namespace Kettleway.Game.Events;

/// <summary>What every event's record begins with: its switch, the level that opens it and its window.</summary>
public abstract class EventHeader
{
    public string nameEvent = "";
    public bool active;
    public string? level;
    public int time;
    public string dayStart = "";
    public string dayEnd = "";

    /// <summary>A level text as [chapter, level]; the fallback when it is missing or malformed.</summary>
    public static int[] OpeningLevel(string? text, (int Chapter, int Level) fallback)
    {
        var (chapter, id) = IdPair.Parse(text) ?? fallback;
        return [chapter, id];
    }
}

/// <summary>One reward of an event: a name of <see cref="RewardTypes"/> and an amount.</summary>
public sealed class EventReward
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
public sealed class EventRewards
{
    public List<EventReward> items = [];
}

/// <summary>One tier of the Event Pass or of Christmas Night.</summary>
public sealed class PassTier
{
    public int ticketRequire;
    public EventRewards itemFree = new();
    public EventRewards itemVip = new();

    public static bool AreComplete(List<PassTier> tiers) =>
        tiers.Count > 0 && tiers.TrueForAll(tier => tier.itemFree.items.Count > 0 && tier.itemVip.items.Count > 0);
}
