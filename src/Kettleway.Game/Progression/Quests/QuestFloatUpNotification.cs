/*
 * Runs one card from the progress last told to the present one. Init fills the card and starts
 * CountUp, which slides it in, counts, shows the tick if the quest is complete and slides it away.
 * The card only reads tmpCount, so bringing it up to date is left to the caller.
 */
namespace Kettleway.Game.Progression;

/// <summary>A card that slides in, counts a quest up to its new progress and slides away.</summary>
public sealed class QuestFloatUpNotification : Component
{
    private const float CountSeconds = 0.75f;

    public required Animator animator;
    public required Label tittle;
    public required Label description;
    public required ProgressBar progressBar;
    public required Node tickImage;

    private Label progressText => progressBar.Caption;

    public void Init(Quest quest)
    {
        (tittle.Text, description.Text) = (quest.Name(), quest.Description());
        // Drawn before the node is switched on, so the card does not appear with an earlier
        // quest's numbers.
        ShowCount(quest, quest.tmpCount);
        (tickImage.Active, Node.Active) = (false, true);
        Run(CountUp(quest));
    }

    public void HideFloatNotification() => Node.Active = false;

    private Routine CountUp(Quest quest)
    {
        animator.Play(Animations.Appear);
        yield return Wait.Seconds(0.5f);
        var counting = Tween(quest.tmpCount, quest.count, CountSeconds, count => ShowCount(quest, count), Ease.QuintOut);
        yield return Wait.Seconds(CountSeconds);
        // Stopping the tween first keeps it from overwriting the exact final count.
        counting.Stop();
        ShowCount(quest, quest.count);
        tickImage.Active = quest.IsCompleted();
        yield return Wait.Seconds(0.25f);
        animator.Play(Animations.Disappear);
    }

    private void ShowCount(Quest quest, float count)
    {
        // The bar moves smoothly while the text drops the fraction: 2.7 of 4 fills 0.675 and reads
        // 2/4.
        progressBar.JumpTo(count / quest.rewardThreshold);
        progressText.Text = $"{(int)count}/{quest.rewardThreshold}";
    }
}
