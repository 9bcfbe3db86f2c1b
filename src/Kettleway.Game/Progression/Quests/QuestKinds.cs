using System.Text.Json.Serialization;
using static Kettleway.Game.Progression.Surroundings;

namespace Kettleway.Game.Progression;

/// <summary>Counts its messages.</summary>
public sealed class CommonQuest : Quest
{
    protected override int Worth(Message message) => 1;
}

/// <summary>Counts the gold that is gained, whatever is spent.</summary>
public sealed class CoinQuest : Quest
{
    protected override int Worth(Message message) => Math.Max(message.Int(0), 0);
}

/// <summary>Counts the uses of one item.</summary>
public sealed class ItemQuest : Quest
{
    [JsonPropertyOrder(1)]
    public ItemType itemType = (ItemType)ItemIds.NoBurn;

    public override bool MeetUnlockRequirement() => Player.IsItemUnlocked((int)itemType);

    protected override int Worth(Message message) => message.Int(0) == (int)itemType ? 1 : 0;
}

/// <summary>Counts the levels that are won in a certain way.</summary>
public sealed class LevelQuest : Quest
{
    public const int AnyWin = 0;

    // Each of these three is also the place, in the message of a win, of the number that has to be 0.
    public const int NothingBurnt = 1;
    public const int NothingThrown = 2;
    public const int NobodyLost = 3;

    public const int WithThreeStars = 4;

    [JsonPropertyOrder(1)]
    public int questType;

    protected override int Worth(Message message) => Counts(message) ? 1 : 0;

    private bool Counts(Message win) => questType switch
    {
        AnyWin => true,
        NothingBurnt or NothingThrown or NobodyLost => win.Int(questType) == 0,
        WithThreeStars => win.Int(0) == 3,
        _ => false,
    };
}

/// <summary>Counts the gold spent on upgrades or, as a level quest, the upgrades that reach the top level.</summary>
public sealed class UpgradeQuest : Quest
{
    [JsonPropertyOrder(1)]
    public bool isLevelQuest;

    protected override int Worth(Message message)
    {
        var (level, price) = (message.Int(0), message.Int(1));
        return !isLevelQuest ? price : level == UpgradeData.MaxLevel ? 1 : 0;
    }
}
