namespace Kettleway.Game.Menu;

/// <summary>The layout of <see cref="FreeCoinPanelController"/>.</summary>
public static class FreeCoinTemplate
{
    public static FreeCoinPanelController Build()
    {
        var frame = Notice.Frame("FreeCoinPanel", "free_coin_title", "icons/money/coins_3", "free_coin_message");
        var panel = frame.Root.Add(new FreeCoinPanelController
        {
            Frame = frame,
            amountText = frame.Body.Text("", Lettering.Golden(76), 0, Notice.PictureY - 110, 300),
            videoRewardBtn = frame.Answer("Claim", "common_claim", Face.Green, side: 0, "icons/ui/video"),
        });
        panel.videoRewardBtn.Clicked += panel.OnClickClaim;
        return panel;
    }
}
