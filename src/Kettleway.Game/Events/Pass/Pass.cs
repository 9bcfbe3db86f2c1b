using Kettleway.Game.Services;

namespace Kettleway.Game.Events;

/// <summary>A reward pass: tiers on a free and a gold track, then a chest.</summary>
public sealed partial class Pass
{
    public const int TicketsPerWin = 3;

    public required TimedEvent Event { get; init; }

    public required Func<IReadOnlyList<PassTier>> TierSource { get; init; }

    public required RewardTypes Rewards { get; init; }

    public required PassLook Look { get; init; }

    public required PassClasses Classes { get; init; }

    public required TierStatuses Free { get; init; }

    /// <summary>The chest's status follows those of the tiers.</summary>
    public required TierStatuses Gold { get; init; }

    public required string GoldKey { get; init; }

    /// <summary>Of the tier that was current when the panel last closed.</summary>
    public required string SeenTierKey { get; init; }

    /// <summary>Followed by the last tier's index: whether its lock has been seen to fall.</summary>
    public required string UnlockShownPrefix { get; init; }

    public required string CompleteKey { get; init; }

    /// <summary>A pass that counts its claims ends with the last of them.</summary>
    public string? ClaimCountKey { get; init; }

    public bool IsReported { get; init; }

    public bool KeepsDotUntilChestIsClaimed { get; init; }

    public bool HidesGoWhenComplete { get; init; }

    public bool LogsEndStamp { get; init; }

    public IReadOnlyList<PassTier> Tiers => TierSource();

    public int Chest => Tiers.Count;

    public bool HasGold => Prefs.GetInt(GoldKey) == 1;

    /// <summary>The gold track has not been taken, whether or not the pass has run out.</summary>
    public bool IsGoldUntaken => Event.IsOn && !HasGold;

    public bool IsGoldOffered => IsGoldUntaken && !Event.IsClosed;

    public bool TakesTickets => Event is { IsOn: true, IsClosed: false };

    /// <summary>Whether the tickets of a first win are shown to the player: while it runs, and has tiers left.</summary>
    public bool ShowsTickets => Event is { IsOn: true, IsRevertArmed: true } && !Prefs.GetFlag(CompleteKey);

    public int SeenTier => Prefs.GetInt(SeenTierKey);

    public TierProgress Progress => new([.. Tiers.Select(tier => tier.ticketRequire)], Event.Points);

    /// <summary>The analytics, for a pass that reports to them.</summary>
    public APIController? Reports => IsReported ? APIController.Instance : null;

    public PassButton Button => World.FindAll<PassButton>().Single(button => button.Pass == this);

    /// <summary>The chest does not count.</summary>
    public bool HasOpenTier(TierStatuses track) => Enumerable.Range(0, Tiers.Count).Any(tier => track[tier] == TierStatus.Open);

    public void CountFirstWin()
    {
        if (TakesTickets)
            Event.AddPoints(TicketsPerWin);
    }

    public void MarkClaimed(TierStatuses track, int tier)
    {
        track[tier] = TierStatus.Claimed;
        if (ClaimCountKey is not null && Prefs.Increase(ClaimCountKey) >= 2 * Tiers.Count + 1)
            Prefs.SetFlag(Event.DoneKey);
    }
}
