namespace Kettleway.Game.Progression;

/// <summary>One segment of the wheel.</summary>
public sealed class LuckySpinItem : Component
{
    public required Prize prize;

    /// <summary>In percent.</summary>
    public required float probability;

    /// <summary>The clockwise turn that brings it under the pointer.</summary>
    public required float rotationZ;

    public int multiple = 1;

    /// <summary>The segment on which a roll from 0 to 100 falls; the last one when the weights do not reach the roll.</summary>
    public static LuckySpinItem Pick(IReadOnlyList<LuckySpinItem> segments, float roll)
    {
        foreach (var segment in segments)
        {
            if (roll <= segment.probability)
                return segment;
            roll -= segment.probability;
        }

        return segments[^1];
    }

    public void OnCollect(int times) => multiple = times;

    public void OnOpenRewardPanel(Prize.Debt? debt = null) => prize.Offer(multiple: multiple, debt: debt);
}
