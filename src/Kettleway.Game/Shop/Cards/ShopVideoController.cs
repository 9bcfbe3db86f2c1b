/*
 * Gives free rubies for a video. A tap goes through OnClickClaim to the ads controller, whose
 * callback OnEarnReward restarts the cooldown and runs Reward, which draws the rubies, hides the
 * shop and opens the reward panel.
 */
using Kettleway.Game.Menu;
using Kettleway.Game.Services;

namespace Kettleway.Game.Shop;

/// <summary>The ruby page's video: a few free rubies, once per cooldown.</summary>
public sealed class ShopVideoController : ShopCard
{
    public const int FewestRubies = 2;
    public const int MostRubies = 4;
    private const string Placement = "shop";

    public required VideoCooldown cooldown;

    public void OnClickClaim()
    {
        if (!Shop.Takes.Accept())
            return;

        if (cooldown.duration <= 0)
        {
            // Goes off before the video is asked for, so a further tap cannot ask for a second
            // one.
            cooldown.watchBtn.Interactable = false;
            AdsController.Instance.ShowVideoReward(OnEarnReward, null, Placement);
        }

        Ledger.Watched(Placement);
    }

    public void OnEarnReward()
    {
        ResetTime();
        Run(Reward());
    }

    public void ResetTime() => cooldown.ResetTime();

    protected override void OnStart() => cooldown.Resume();

    private Routine Reward()
    {
        // The end of the range is exclusive, so the + 1 lets 4 be drawn too.
        var rubies = Chance.Range(FewestRubies, MostRubies + 1);
        AdsController.Instance.OnWatchAdsCompleted(cooldown.adsName);
        yield return Wait.Frame;

        Shop.OnHide();
        RewardPanelController.Instance.Init(0, rubies, 0, [], [], canDouble: true, AdPlacements.Ruby);
    }
}
