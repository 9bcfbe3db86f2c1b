namespace Kettleway.Game.Level;

/// <summary>Shows under an end panel what the level has won or cost in the Orange Harvest.</summary>
public sealed class HarvestStrip : Component
{
    private const float FillPerSecond = 0.35f;

    public required Box prgImg;
    public required Label txtFill;
    public required Node[] imgBoxReward;
    public required Skeleton skeWater;
    public required Skeleton skeWaterFail;

    private int fillMax;

    /// <summary>Called before the win is counted, so the bar starts where it stood and then grows.</summary>
    public void ShowWin()
    {
        if (HarvestStake.IsShown)
        {
            CheckFillButton(HarvestStake.Drops);
            Node.Active = true;
            Run(FillToNextTarget());
        }
    }

    /// <summary>Begun before the loss is counted.</summary>
    public Routine ShowLoss()
    {
        if (!HarvestStake.IsShown)
            yield break;

        // Read once, as soon as the loss is counted: a quick replay refills the water while this still runs.
        yield return Wait.Frame;
        var dropsLeft = HarvestStake.Drops;
        CheckFillButton(dropsLeft + 1);
        yield return Wait.RealSeconds(1);
        Node.Active = true;
        yield return Wait.Seconds(0.5f);

        if (dropsLeft > 0)
        {
            skeWater.Skin = WaterRig.SkinOf(dropsLeft);
            skeWaterFail.Node.At((dropsLeft - 1) * WaterRig.Spacing * Art.CanvasUnitsPerPixel, 0).Active = true;
            skeWaterFail.Play(WaterRig.Burst);
        }
        else
        {
            skeWater.Skin = WaterRig.SkinOf(HarvestStake.FullDrops);
            yield return Wait.Seconds(FillTo(0));
            ShowCount(0);
        }
    }

    private void CheckFillButton(int drops)
    {
        fillMax = HarvestStake.Target;
        prgImg.Fill = ShareOf(HarvestStake.Progress);
        ShowCount(HarvestStake.Progress);
        skeWater.Skin = WaterRig.SkinOf(drops);
        CheckBoxRewardEnable();
    }

    private void CheckBoxRewardEnable()
    {
        foreach (var (index, box) in imgBoxReward.Index())
            box.Active = index == HarvestStake.ClaimedSteps;
    }

    private Routine FillToNextTarget()
    {
        yield return Wait.Seconds(1);
        ShowCount(HarvestStake.Progress);
        FillTo(ShareOf(HarvestStake.Progress));
    }

    /// <summary>Starts moving the bar, and gives the seconds that it will take.</summary>
    private float FillTo(float share)
    {
        var seconds = Math.Abs(share - prgImg.Fill) / FillPerSecond;
        Tween(prgImg.Fill, share, seconds, fill => prgImg.Fill = fill);
        return seconds;
    }

    private float ShareOf(int wins) => fillMax > 0 ? (float)wins / fillMax : 1;

    private void ShowCount(int wins) => txtFill.Text = $"{wins}/{fillMax}";
}
