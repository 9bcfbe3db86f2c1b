namespace Kettleway.Game.Events;

/// <summary>What has become of a tier's reward. The values are stored.</summary>
public enum TierStatus
{
    Locked = 0,
    Open = 1,
    Claimed = 2,
}

/// <summary>The stored statuses of one track's tiers.</summary>
public sealed class TierStatuses(string keyPrefix)
{
    public TierStatus this[int tier]
    {
        get => (TierStatus)Prefs.GetInt($"{keyPrefix}{tier}");
        set => Prefs.SetInt($"{keyPrefix}{tier}", (int)value);
    }

    /// <summary>A reward that has been claimed stays claimed.</summary>
    public void Unlock(int tier)
    {
        if (this[tier] != TierStatus.Claimed)
            this[tier] = TierStatus.Open;
    }
}
