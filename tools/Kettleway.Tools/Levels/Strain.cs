namespace Kettleway.Tools;

/// <summary>How much one stage asks of the player. Every number that makes a level easy or hard is here.</summary>
/// <param name="Grade">From 0 in the game's first level to about 1.1 in its last.</param>
/// <param name="Beat">From 0 in the easy level that opens a run of five to 1 in the hard one that closes it.</param>
/// <param name="Stage">The stars that the player holds on the level: 0, 1 or 2.</param>
public readonly record struct Strain(double Grade, double Beat, int Stage)
{
    public double Seconds => 30 + 62 * Grade + 14 * Beat + 11 * Stage;

    public double DishesPerCustomer => Math.Min(1 + 1.8 * Effort, 2.6);

    /// <summary>The pace at which a player who serves everybody taps.</summary>
    public double TapsPerSecond => 0.7 + 1.15 * Effort;

    /// <summary>The share of the time in which the busiest station works.</summary>
    public double StationLoad => 0.72 + 0.2 * Effort;

    public double Patience => 42 - 20 * Effort;

    /// <summary>The share of what the customers bring that the objective asks for.</summary>
    public double Share => 0.68 + 0.22 * Effort;

    private double Effort => 0.68 * Grade + 0.16 * Beat + 0.09 * Stage;
}
