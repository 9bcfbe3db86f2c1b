namespace Kettleway.Game.Services;

/// <summary>Asks once, with the game's own popup, when a backend is set. Without one nothing leaves the machine.</summary>
public sealed class LocalConsent : IConsentService
{
    private bool _isRequired;

    public bool? Answer => GDPRPopup.Answer;

    // Declining makes ads impersonal; it does not stop them.
    public bool CanRequestAds => !_isRequired || Answer is not null;

    public void Update(ConsentRequest request, Action<string?> onUpdated)
    {
        _isRequired = ServiceSettings.BackendUrl.Length > 0 || request.TestDeviceIds.Contains(Device.Id);
        onUpdated(null);
    }

    public void ShowFormIfRequired(Action<string?> onDismissed)
    {
        if (!_isRequired || Answer is not null)
        {
            onDismissed(null);
            return;
        }

        // The game stands still behind the form, so the popup's own delay would never offer to decline.
        var form = GDPRTemplate.Build();
        form.ShowNoThanks();
        form.Answered += () => onDismissed(null);
        form.Spawn();
    }
}
