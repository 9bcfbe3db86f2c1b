namespace Kettleway.Game.Services;

/// <summary>Knows whether the player must be asked for consent, and asks. Its callbacks carry an error text or null.</summary>
public interface IConsentService
{
    /// <summary>What the player answered; null when no form was ever shown.</summary>
    bool? Answer { get; }

    bool CanRequestAds { get; }

    void Update(ConsentRequest request, Action<string?> onUpdated);

    void ShowFormIfRequired(Action<string?> onDismissed);
}

/// <summary>Who is being asked. The listed test devices are treated as if they were in the European Economic Area.</summary>
public sealed record ConsentRequest(bool IsUnderAgeOfConsent, IReadOnlyList<string> TestDeviceIds);
