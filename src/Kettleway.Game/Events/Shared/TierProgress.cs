namespace Kettleway.Game.Events;

/// <summary>Where so many points stand on a track of tiers, whose requirements count from the start of the event.</summary>
public sealed record TierProgress(IReadOnlyList<int> Requirements, int Points)
{
    /// <summary>How many tiers the points have reached.</summary>
    public int Reached => Requirements.TakeWhile(required => Points >= required).Count();

    public bool IsComplete => Reached == Requirements.Count;

    /// <summary>The tier being worked on; the last one once all are reached.</summary>
    public int Current => Math.Min(Reached, Requirements.Count - 1);

    public int fillMax => SpanOf(Current);

    public int fillNow => Math.Min(Points - StartOf(Current), fillMax);

    public int SpanOf(int tier) => Requirements[tier] - StartOf(tier);

    private int StartOf(int tier) => tier == 0 ? 0 : Requirements[tier - 1];
}
