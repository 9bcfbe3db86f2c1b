namespace Kettleway.Game.Stations;

/// <summary>Plays a station's animations as the states of an animator, which decides for itself how they loop.</summary>
public sealed class StateAnimationController : MachineAnimationController
{
    public required Animator animator;

    public override void PlayAnimation(string anim, bool isLoop, float timeScale = 1)
    {
        currentAnim = anim;
        animator.Play(anim);
    }

    public override void Pause() => animator.Enabled = false;

    public override void Resume() => animator.Enabled = true;
}
