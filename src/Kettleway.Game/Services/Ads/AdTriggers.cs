namespace Kettleway.Game.Services;

/// <summary>The occasions on which an interstitial may be asked for.</summary>
public static class AdTriggers
{
    public const int Pause = 0;
    public const int Win = 1;
    public const int Fail = 2;
}
