using Kettleway.Game.Progression;

namespace Kettleway.Game.Menu;

/// <summary>The menu's button to the chain of video rewards. Its badge says that a video is ready.</summary>
public sealed class FreeRubyVideoRewards : Component
{
    public required Node notification;

    public void RewardCheck()
    {
        AdChain.CountCooldown();
        notification.Active =
            AdChain.receivedAdsProgress <= AdChain.StageLength && DataController.Instance.VideoRewardDuration == 0;
    }

    public void OnClickShowAdsPanel() => AdsRewardTemplate.Build().Spawn(MainMenuController.Instance.cameraCanvas);

    protected override void OnStart()
    {
        Node.Active = DataController.Instance.GetLevelState(1, 3) > 0;
        RewardCheck();
    }
}
