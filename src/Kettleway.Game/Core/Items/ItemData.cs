namespace Kettleway.Game.Core;

/// <summary>One item of the catalogue.</summary>
public sealed class ItemData
{
    public int id;
    public string itemName = "";
    public string unlock = "";

    /// <summary>Rubies for a pack of three.</summary>
    public int cost;

    /// <summary>Rubies for one.</summary>
    public int unitPrice;

    private (int Chapter, int Level) UnlockLevel =>
        IdPair.Parse(unlock) ?? throw new FormatException($"Item {id} has no unlock level: \"{unlock}\".");

    public int[] GetUnlockCondition() => [UnlockLevel.Chapter, UnlockLevel.Level];

    /// <summary>An item unlocks when its level can be played. Level 1-12 opens only with the second star of 1-11.</summary>
    public bool IsUnlock() => UnlockLevel switch
    {
        (_, 1) => true,
        (1, 12) => DataController.Instance.GetLevelState(1, 11) > 1,
        var (chapter, level) => DataController.Instance.HasWon(chapter, level - 1),
    };

    /// <param name="owned">How many the player holds already: bought in a pack, they wait for this level.</param>
    public string GetItemUnlockMessage(int owned = 0) => owned > 0
        ? Words.Format("item_panel_owned", owned, UnlockLevel.Level, Words[$"res_name_{UnlockLevel.Chapter}"])
        : Words.Format("item_panel_message", UnlockLevel.Level, Words[$"res_name_{UnlockLevel.Chapter}"]);
}
