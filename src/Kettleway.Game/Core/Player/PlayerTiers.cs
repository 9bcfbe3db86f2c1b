namespace Kettleway.Game.Core;

/// <summary>How hard the game is playing, following the player's recent results.</summary>
public static class PlayerTiers
{
    public const int Easier = -1;
    public const int Normal = 0;
    public const int Harder = 1;

    /// <summary>The first restaurant in which the game adapts.</summary>
    public const int FirstChapter = 2;
}
