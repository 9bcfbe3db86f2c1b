namespace Kettleway.Game.Core;

/// <summary>The advertisement segments: by keys for those who have not paid, by spending for the others.</summary>
public static class PlayerSegments
{
    public const int Newcomer = 0;
    public const int Regular = 1;
    public const int Veteran = 2;
    public const int Payer = 3;
    public const int BigSpender = 4;
    public const int Count = 5;
}
