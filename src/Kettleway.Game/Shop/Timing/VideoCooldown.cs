/*
 * Keeps a cooldown as seconds left plus the moment they were counted, so that it goes on while the
 * game is closed. Resume picks up the saved one and ResetTime begins a new one; both end in
 * Restart, whose routine counts down and writes each step through Store.
 */
using Kettleway.Game.Services;

namespace Kettleway.Game.Shop;

/// <summary>Counts a rewarded video's saved cooldown down on its watch button.</summary>
public sealed class VideoCooldown : Component
{
    public required string adsName;
    public required Button watchBtn;
    public required Label statusText;
    public required string watchKey;
    public required CooldownStore store;

    public int duration { get; private set; }

    /// <summary>Takes off the time spent away. With no cooldown left and no video ready, the button stays off.</summary>
    public void Resume()
    {
        var (seconds, stamp) = store.Read();
        // With 300 seconds saved 120 seconds ago, 180 remain. A stamp ahead of the clock counts as
        // no time away, and a longer absence than the cooldown ends at 0 in Store.
        Store(seconds - (int)Math.Clamp(DataController.UtcStamp - stamp, 0, int.MaxValue));
        if (duration < 1)
        {
            if (!AdsController.Instance.CanOfferVideo(adsName))
                return;

            APIController.Instance.LogEventShowAds(adsName);
        }

        Restart();
    }

    public void ResetTime()
    {
        Store(AdsController.Instance.GetAdsSettingByName(adsName).adsCooldown);
        PackGrant.Save();
        Restart();
    }

    private void Restart()
    {
        // Without this, a second call would leave two loops running, each taking off a second.
        StopRoutines();
        Run(Count());
    }

    private Routine Count()
    {
        while (true)
        {
            watchBtn.Interactable = duration <= 0;
            if (duration <= 0)
            {
                statusText.Key = watchKey;
            }
            else
            {
                Store(duration - 1);
                statusText.Text = CountdownFormat.Cooldown.Of(duration);
            }

            yield return Wait.RealSeconds(1);
        }
    }

    private void Store(int seconds)
    {
        duration = Math.Max(seconds, 0);
        store.Write(duration, DataController.UtcStamp);
    }
}
