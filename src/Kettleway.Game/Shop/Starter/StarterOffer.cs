namespace Kettleway.Game.Shop;

/// <summary>
/// The starter pack's phases, counted from its first show: 80 % off, then 90 % off for those who have not paid.
/// </summary>
public static class StarterOffer
{
    public const string TakenKey = "has_buy_starter_pack";

    /// <summary>1 asks the panel to resume the menu's popup chain when it closes.</summary>
    public const string ResumeChainKey = "starter_pack_open";

    private const int DaysForPayingPlayers = 3;
    private const float LeastPayment = 0.1f;

    private static float Spend => DataController.Instance.UserIapValue;

    private static double Age => OfferClock.Since(StarterPackController.STARTER_PACK_HASH);

    public static bool WasShown => Prefs.GetFloat(StarterPackController.STARTER_PACK_HASH) != 0;

    public static bool IsRunning =>
        (Spend == 0 || Age < DaysForPayingPlayers * OfferClock.Day)
        && DataController.Instance.HasWon(1, 6)
        && Age < PhaseEnd(PackIds.Starter90)
        && !PackIds.IsTaken(TakenKey);

    /// <summary>The pack of the phase that the player is in.</summary>
    public static string CurrentPackId => HasOutlasted(PackIds.Starter) ? PackIds.Starter90 : PackIds.Starter;

    /// <summary>Whether a player who has not paid is past the phase of this pack.</summary>
    public static bool HasOutlasted(string packId) => WasShown && Age > PhaseEnd(packId) && Spend < LeastPayment;

    /// <summary>The moment on the UTC clock at which the phase of this pack ends.</summary>
    public static double EndOf(string packId) =>
        (double)Prefs.GetFloat(StarterPackController.STARTER_PACK_HASH) + PhaseEnd(packId);

    public static int Discount(string packId) => packId == PackIds.Starter ? 80 : 90;

    private static float PhaseEnd(string packId) => IAPPackHelper.GetPackLifeTime(packId) + packId switch
    {
        PackIds.Starter90 => PhaseEnd(PackIds.Starter),
        PackIds.Appreciation => PhaseEnd(PackIds.Starter90),
        _ => 0,
    };
}
