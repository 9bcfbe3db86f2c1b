namespace Kettleway.Game.Events;

/// <summary>A row of tier cells and the bar on which a panel replays the progress made since it was last open.</summary>
public sealed class TierTrack(ScrollView row, ProgressBar bar, float pitch, float end)
{
    /// <summary>Whether the current tier's bar has been seen filling. All tracks share it.</summary>
    public const string FillShownKey = "RewardFirstly";

    private const float FillPerSecond = 0.35f;
    private const float SecondsPerTier = 3;

    public static bool IsFillShown => Prefs.GetFlag(FillShownKey);

    public Node Row => row.Node;

    public Node tfContent => row.Content;

    public Node Bar => bar.Node;

    public void JumpTo(int tier) => tfContent.X = PositionOf(tier);

    public void JumpToEnd() => tfContent.X = -end;

    public void ShowMax() => Show(1, "MAX");

    public void Show(TierProgress progress) => Show(ShareOf(progress), $"{progress.fillNow}/{progress.fillMax}");

    /// <summary>Fills the bar for one tier that has been completed.</summary>
    public Routine FillPrgImg(int span)
    {
        Prefs.SetFlag(FillShownKey, false);
        for (var seconds = 0f; seconds < SecondsPerTier; seconds += Time.Delta)
        {
            var share = Math.Min(seconds * FillPerSecond, 1);
            Show(share, $"{(int)(share * span)}/{span}");
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Fills the bar as far as the current tier has come, while the count runs up in a second, and moves the row there.
    /// </summary>
    public Routine FillCurrent(TierProgress progress)
    {
        Prefs.SetFlag(FillShownKey);
        var target = ShareOf(progress);
        for (var seconds = 0f; seconds * FillPerSecond < target; seconds += Time.Delta)
        {
            Show(seconds * FillPerSecond, $"{(int)(Math.Min(seconds, 1) * progress.fillNow)}/{progress.fillMax}");
            yield return Wait.Frame;
        }

        Show(progress);
        tfContent.Tween(tfContent.X, PositionOf(progress.Current), 1, x => tfContent.X = x, Ease.QuadOut);
    }

    private static float ShareOf(TierProgress progress) => (float)progress.fillNow / Math.Max(progress.fillMax, 1);

    /// <summary>The tier stands second in view, after the one that was reached last.</summary>
    private float PositionOf(int tier) => Math.Clamp(pitch - pitch * tier, -end, 0);

    private void Show(float share, string count)
    {
        bar.JumpTo(share);
        bar.Caption.Text = count;
    }
}
