namespace Kettleway.Game.Level;

/// <summary>Plays a dish's bounce, and puts it at rest when the dish goes back to its pool.</summary>
public sealed class FoodAnimatorController : Component
{
    public required Animator anim;

    public void Play(string animationState) => anim.Play(animationState);

    protected override void OnDisabled() => anim.Play(Animations.Idle);
}
