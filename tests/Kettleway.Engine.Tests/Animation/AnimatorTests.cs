/*
 * Checks when an animator starts, moves on and restarts its states, by advancing the sandbox clock
 * and reading the node's properties.
 */
namespace Kettleway.Engine.Tests;

public sealed class AnimatorTests : SandboxTests
{
    [Fact]
    public void A_popup_appears_while_time_is_frozen_and_appears_again_when_shown_again()
    {
        var node = new Node("Popup");
        var animator = node.Add(new Animator { DefaultState = "Appear" })
            .Define("Appear", 0.2f, t => node.Alpha = t, next: "Idle")
            .Define("Idle", 1, t => node.Rotation = 360 * t, loop: true);
        Time.Scale = 0;
        node.Spawn();
        Assert.Equal(0, node.Alpha);

        // Longer than the 0.2 seconds of Appear, so Idle has taken over while Alpha keeps its
        // final 1, although game time stands still.
        Game.Run(0.25f);
        Assert.Equal((1f, "Idle"), (node.Alpha, animator.Current));

        node.Active = false;
        node.Active = true;
        Assert.Equal((0f, "Appear"), (node.Alpha, animator.Current));
    }

    [Fact]
    public void A_state_held_at_a_progress_stays_there_and_an_unknown_one_changes_nothing()
    {
        var node = new Node("List").Spawn();
        var animator = node.Add(new Animator()).Define("scroll", 1, t => node.X = 100 * t);
        animator.Speed = 0;
        animator.Play("scroll", 0.3f);
        Game.Run(1);
        Assert.Equal(30, node.X, 0.001f);

        animator.Play("missing");
        animator.Speed = 1;
        Game.Run(0.5f);
        Assert.Equal("scroll", animator.Current);
        // The unknown state left the progress at 0.3; half a second at speed 1 brings it to 0.8,
        // hence 80.
        Assert.Equal(80, node.X, 0.01f);
    }
}
