namespace Kettleway.Game.Progression;

/// <summary>The piggy bank's preferences.</summary>
public static class PiggyKeys
{
    /// <summary>1 once the full bank has been announced for this filling.</summary>
    public const string OpenFull = "open_full_piggy";

    /// <summary>1 while an event waits for the full bank's panel to close.</summary>
    public const string ShowFull = "isShowFullPiggy";

    public const string HasFull = "has_full_pb";
}
