/*
 * Answers each load at once with a fresh Ad and never calls onError. Showing an Ad builds the
 * game's own overlay and turns its close and click callbacks into reported events.
 */
namespace Kettleway.Game.Services;

/// <summary>Stands in for the app-open advertisement with the game's own overlay.</summary>
public sealed class LocalAppOpenAds : IAppOpenAdService
{
    public void Load(string unitId, Action<IAppOpenAd> onLoaded, Action<string> onError) => onLoaded(new Ad());

    private sealed class Ad : IAppOpenAd
    {
        public event Action<AdEvent, string>? Reported;

        public event Action<long, string>? Paid;

        public string Response => "local";

        public bool CanShow { get; private set; } = true;

        public void Show()
        {
            // Cleared before any event is raised, so a handler that asks already sees the ad as
            // used.
            CanShow = false;
            StandInAdTemplate.Build(
                    AdFormat.AppOpen,
                    onClosed: _ => Reported?.Invoke(AdEvent.Hidden, ""),
                    onClicked: () => Reported?.Invoke(AdEvent.Clicked, ""))
                .Node.Spawn(OutsideServices.Instance.Node);
            Reported?.Invoke(AdEvent.Displayed, "");
            Paid?.Invoke(0, "USD");
        }

        public void Dispose() => CanShow = false;
    }
}
