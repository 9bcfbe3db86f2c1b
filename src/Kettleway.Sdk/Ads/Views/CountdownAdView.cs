/*
 * Runs the countdown shared by full-screen ads: a derived view starts DelayEnableBtn and may
 * override OnCountedDown to act at its end.
 */
namespace Kettleway.Sdk.Ads;

/// <summary>A full-screen ad that counts down, in real time, before it lets itself be closed.</summary>
public abstract class CountdownAdView(float waitTime) : Component
{
    public required Button closeBtn;
    public required Label countDownText;
    public required Image countDownCircle;
    public float waitTime = waitTime;

    protected float eslapseTime;

    protected Routine DelayEnableBtn()
    {
        closeBtn.Node.Active = false;
        countDownCircle.Node.Active = true;
        // With waitTime 5 the text goes 5, 4, 3, 2, 1 and the circle 1, 0.8, 0.6, 0.4, 0.2. With 0
        // the loop is skipped, so nothing is divided by zero.
        for (eslapseTime = 0; eslapseTime < waitTime; eslapseTime++)
        {
            countDownText.Text = MathF.Floor(waitTime - eslapseTime).ToString(CultureInfo.InvariantCulture);
            countDownCircle.Fill = 1 - (eslapseTime / waitTime);
            yield return Wait.RealSeconds(1);
        }

        countDownCircle.Node.Active = false;
        closeBtn.Node.Active = true;
        OnCountedDown();
    }

    protected virtual void OnCountedDown()
    {
    }
}
