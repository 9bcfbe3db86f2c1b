namespace Kettleway.Game.Level;

/// <summary>A customer's figure and voice.</summary>
public sealed class CustomerAnimationController : Component
{
    private const int PercentStayingIdle = 75;

    public required Skeleton skeletonAnimation;

    /// <summary>The current animation has played through at least once.</summary>
    private bool isCompleted;

    public string? currentAnim => skeletonAnimation.Current;

    public void PlayAnimation(string anim)
    {
        isCompleted = false;
        skeletonAnimation.Play(anim, loop: true);
    }

    /// <summary>Shows the mood that goes with the patience left, as soon as the current animation has played through.</summary>
    public void UpdateWaitingAnimation(float percentTimeRemain)
    {
        var (mood, sound) = percentTimeRemain switch
        {
            > 0.5f => (CustomerRig.Idle, null),
            > 0.25f => (CustomerRig.Discomfort, Sounds.CustomerAngry),
            _ => (CustomerRig.Frustrating, Sounds.CustomerSad),
        };
        if (isCompleted && mood != currentAnim)
        {
            AudioController.Instance.PlaySfx(sound);
            PlayAnimation(mood);
        }
    }

    public void SetSkeletonState(bool isFlip) => skeletonAnimation.FlipX = isFlip;

    public void PlayAppearAudioClip() => AudioController.Instance.PlaySfx(Sounds.CustomerAppear);

    public void PlayHappyAudioClip() => AudioController.Instance.PlaySfx(Sounds.CustomerHappy);

    protected override void OnCreated() => skeletonAnimation.Completed += OnCompleted;

    private void OnCompleted(Track track)
    {
        isCompleted = true;
        if (currentAnim == CustomerRig.Idle && Cosmetic.Range(0, 100) > PercentStayingIdle)
            PlayAnimation(CustomerRig.LookAround);
    }
}
