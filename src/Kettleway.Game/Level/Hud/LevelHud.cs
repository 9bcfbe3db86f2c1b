/*
 * Drives the displays that HudTemplate built. CountTo records a start and a target, and OnUpdate
 * moves the bar and its text between them until the count-up time has passed. ShowLimit writes the
 * remaining limit directly, and Close freezes the objective for good.
 */
namespace Kettleway.Game.Level;

/// <summary>Shows the objective, the limit and the condition. The objective follows the props that land on it.</summary>
public sealed class LevelHud : Component
{
    private const int FlickerSeconds = 10;

    public required LevelGoal goal;
    public required Image objectiveIcon;
    public required Box objectiveProgress;
    public required Label objectiveProgressText;
    public required Label limitText;

    /// <summary>Shines once the objective is reached.</summary>
    public required Node progressSkeleton;
    public required Animator ObjecttiveIconAnim;
    public required Animator limitedTextAnimator;
    public required Animator closeBoardAnim;
    public required IReadOnlyList<BoosterItem> boosterItems;

    private int objectiveGain;
    /// <summary>
    /// The number the running count started from, where objectiveGain is the one it ends at.
    /// </summary>
    private int tmpGain;
    private float currentFillAmount;
    private float timeStamp;
    private bool isFlicker;
    private bool canUpdateObjectAgain = true;
    private bool _isCounting;
    /// <summary>
    /// Null until the first call, so even a limit of 0 is written once.
    /// </summary>
    private int? _shownLimit;

    /// <summary>
    /// A new count that interrupts another starts its text at the previous target, but its bar at
    /// the fill now on screen, so the bar does not jump.
    /// </summary>
    public void CountTo(int value)
    {
        (tmpGain, objectiveGain) = (objectiveGain, value);
        currentFillAmount = objectiveProgress.Fill;
        timeStamp = Time.Now;
        _isCounting = true;
        AudioController.Instance.PlaySfx(Sounds.Objective);
    }

    /// <summary>
    /// True only once the count has come to rest on the value, which lets a caller wait for the
    /// display to catch up.
    /// </summary>
    public bool Shows(int value) => !_isCounting && objectiveGain == value;

    public void ShowLimit(int remaining)
    {
        if (remaining == _shownLimit)
            return;

        _shownLimit = remaining;
        limitText.Text = $"{remaining}";
        // The flicker loops, so it is started once, when a time limit first comes to 10 seconds or
        // less. Other kinds of limit do not flicker.
        if (goal.LimitType == LimitTypes.Time && remaining <= FlickerSeconds && !isFlicker)
        {
            isFlicker = true;
            limitedTextAnimator.Play(LevelAnimations.Flicker);
        }
    }

    /// <summary>Hangs out the "closed" sign. The objective stays as it is from now on.</summary>
    public void Close()
    {
        canUpdateObjectAgain = false;
        closeBoardAnim.Node.Active = true;
        closeBoardAnim.Play(LevelAnimations.ClosePanel);
    }

    protected override void OnUpdate()
    {
        if (!_isCounting || !canUpdateObjectAgain)
            return;

        var elapsed = Time.Now - timeStamp;
        // The flag may drop here, but the rest of this frame still runs, so the final values are
        // drawn.
        _isCounting = elapsed < CountUp.Seconds;
        var t = CountUp.Progress(elapsed);
        // The divisor is at least 1 so that a goal of 0 cannot divide by zero. The bar stops at
        // full, though the text may go past the goal. With a goal of 20, counting from 5 to 10
        // moves the fill from 0.25 to 0.5 and reads 7/20 halfway, as 7.5 is cut down.
        var targetFillAmount = Math.Min((float)objectiveGain / Math.Max(goal.Objective, 1), 1);
        objectiveProgress.Fill = float.Lerp(currentFillAmount, targetFillAmount, t);
        progressSkeleton.Active = objectiveProgress.Fill >= 1;
        objectiveProgressText.Text = $"{(int)float.Lerp(tmpGain, objectiveGain, t)}/{goal.Objective}";
        objectiveProgressText.Node.Scale = new Vector2(CountUp.Scale(t));
    }
}
