namespace Kettleway.Game.Services;

/// <summary>Asks for consent to personalised ads, and knows from the time zone alone whether it has to.</summary>
public sealed class GDPRPopup : Popup
{
    private const string AnswerKey = "gdprnew";
    private const int NotAsked = -1;
    private const float SecondsUntilNoThanks = 3;

    public required Button btnNoThanks;

    /// <summary>Raised when the answer has been stored.</summary>
    public event Action? Answered;

    /// <summary>What the player said; null before they were asked.</summary>
    public static bool? Answer => Prefs.GetInt(AnswerKey, NotAsked) == NotAsked ? null : Prefs.GetFlag(AnswerKey);

    // A question that must be answered is not for the back key.
    protected override bool IsStacked => false;

    private static bool IsInConsentZone => Clock.UtcOffset.TotalHours is >= 0 and <= 3;

    public static bool CanDisplayGDPRPopup() => Answer is null && IsInConsentZone;

    public static bool IsUserAllowAdsConsent() => Answer == true || !IsInConsentZone;

    public void OnclickPrivacy() => Links.OpenPrivacy();

    public void ShowNoThanks() => btnNoThanks.Node.Active = true;

    public void OnAnswer(bool isAccepted)
    {
        if (Close())
        {
            Prefs.SetFlag(AnswerKey, isAccepted);
            Answered?.Invoke();
        }
    }

    protected override void OnStart()
    {
        Open();
        After(SecondsUntilNoThanks, ShowNoThanks);
    }
}
