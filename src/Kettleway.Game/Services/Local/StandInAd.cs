namespace Kettleway.Game.Services;

/// <summary>Takes the place of an advertisement. It runs in real time and leaves the time scale alone.</summary>
public sealed class StandInAd : Component
{
    public const float RewardSeconds = 3;

    public required AdFormat format;
    public required ProgressBar countdown;
    public required Button continueButton;

    /// <summary>Told whether the reward was earned.</summary>
    public required Action<bool> onClosed;

    private float _seconds;

    private bool HasRunOut => format != AdFormat.Rewarded || _seconds >= RewardSeconds;

    public void Close()
    {
        Node.Active = false;
        Node.Destroy();
        onClosed(format == AdFormat.Rewarded && HasRunOut);
    }

    protected override void OnEnabled() => Show();

    protected override void OnUpdate()
    {
        _seconds += Time.RealDelta;
        Show();
    }

    private void Show()
    {
        continueButton.Node.Active = HasRunOut;
        countdown.Node.Active = !HasRunOut;
        countdown.JumpTo(_seconds / RewardSeconds);
        countdown.Caption.Text = Words.Format("ad_countdown", MathF.Ceiling(RewardSeconds - _seconds));
    }
}
