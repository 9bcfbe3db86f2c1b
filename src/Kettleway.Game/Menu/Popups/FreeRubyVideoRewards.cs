using Kettleway.Game.Progression;

namespace Kettleway.Game.Menu;

/// <summary>The menu's button to the chain of video rewards. Its badge says that a video is ready.</summary>
public sealed class FreeRubyVideoRewards : Component
{
    private const int LastStep = 5;

    public required Node notification;

    public void RewardCheck()
    {
        var data = DataController.Instance;
        data.VideoRewardDuration -= Math.Max(0, (int)(DataController.UtcStamp - data.VideoRewardTimeStamp));
        data.VideoRewardTimeStamp = DataController.UtcStamp;
        notification.Active = Prefs.GetInt(MenuKeys.AdsChainProgress) <= LastStep && data.VideoRewardDuration == 0;
    }

    public void OnClickShowAdsPanel()
    {
        AdsRewardTemplate.Build().Spawn(MainMenuController.Instance.cameraCanvas);
    }

    protected override void OnStart()
    {
        Node.Active = DataController.Instance.GetLevelState(1, 3) > 0;
        RewardCheck();
    }
}
