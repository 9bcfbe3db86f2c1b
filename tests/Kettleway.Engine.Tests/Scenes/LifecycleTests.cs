namespace Kettleway.Engine.Tests;

public sealed class LifecycleTests : SandboxTests
{
    [Fact]
    public void A_template_is_created_and_enabled_as_a_whole_when_spawned_and_starts_later()
    {
        var root = new Node("a");
        Game.Probe("a", root);
        Game.Probe("b", root.Child("b"));
        Game.Probe("hidden", root.Child("hidden").Hidden());
        Assert.Empty(Game.Heard);

        root.Spawn();
        Assert.Equal(["a created", "b created", "a enabled", "b enabled"], Game.Heard);

        Game.Step();
        Assert.Equal(["a started", "b started"], Game.Heard[4..]);
    }

    [Fact]
    public void A_node_hidden_before_its_start_starts_only_when_shown_again_and_then_updates_once_a_frame()
    {
        var updates = 0;
        var probe = Game.Probe("a").Hidden();
        probe.Updating = () => updates++;
        Game.Step(2);
        Assert.DoesNotContain("a started", Game.Heard);

        foreach (var active in new[] { true, false, true })
            probe.Node.Active = active;
        Game.Step(3);
        Assert.Single(Game.Heard, "a started");
        Assert.Equal(3, updates);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_frees_the_slot()
    {
        var (first, second) = (Game.Probe("first"), Game.Probe("second"));
        Assert.True(Game.App.TryRegister(first));

        first.Node.Destroy();
        Assert.False(Game.App.TryRegister(second));

        Game.Step();
        Assert.Null(Game.App.Get<Probe>());
        Assert.Equal(["first disabled", "first destroyed"], Game.Heard[^2..]);
        Assert.Same(second, World.Find<Probe>());
    }

    [Fact]
    public void What_a_new_scene_spawns_outlives_the_loading_screen_and_kept_nodes_outlive_all()
    {
        var (old, kept) = (Game.Probe("old"), Game.Probe("kept"));
        kept.Node.KeepAcrossScenes();
        World.SceneLoaded += Game.Heard.Add;
        World.LoadAdditive("Overlay");
        World.Unload("First");
        World.LoadAdditive("Wide");
        Game.Step();
        var spawned = Game.Probe("spawned");

        World.Unload("Overlay");
        Game.UntilScene("Wide");
        Assert.Equal((false, true, true, 6), (old.IsAlive, kept.IsAlive, spawned.IsAlive, World.Camera.Size));

        World.Load("First");
        Game.UntilScene("First");
        Assert.Equal((true, false, Camera.StandardSize), (kept.IsAlive, spawned.IsAlive, World.Camera.Size));
        Assert.Equal(["Overlay", "Wide", "First"], Game.Heard.Where(World.HasScene));
        Assert.Throws<ContentException>(() => World.Load("../First"));
    }

    [Fact]
    public void What_is_spawned_into_a_dying_or_dead_tree_dies_too()
    {
        var probe = Game.Probe("a");
        var (during, after) = (new Node("during"), new Node("after"));
        probe.Destroying = () => during.Spawn();
        World.Load("Wide");
        Game.Step();
        after.Spawn(probe.Node);
        Game.Step();
        Assert.Equal((false, false), (during.IsAlive, after.IsAlive));
    }

    [Fact]
    public void An_opened_link_pauses_and_resumes_but_never_wakes_a_paused_game()
    {
        Game.Probe("a");
        Device.OpenLink("https://example.org");
        Assert.Equal(["a paused True", "a paused False"], Game.Step().Heard.Where(line => line.Contains("paused")));

        Device.OpenLink("https://example.org");
        Game.App.SetPaused(true);
        Assert.True(Game.Step().App.IsPaused);
    }

    [Fact]
    public void Closing_pauses_then_quits_then_destroys()
    {
        Game.Probe("a").Node.KeepAcrossScenes();
        Game.Step().Restart();
        Assert.Equal(["a paused True", "a quit", "a disabled", "a destroyed"], Game.Heard[3..]);
    }

    [Fact]
    public void A_failing_hook_fails_a_strict_run_and_is_only_logged_in_play()
    {
        Game.Probe("a").Updating = () => throw new InvalidOperationException("boom");
        Assert.Throws<InvalidOperationException>(() => Game.Step());

        Game.App.Dispose();
        using var lenient = new App(Sandbox.Empty, Game.App.Options with { Strict = false });
        var updated = false;
        Game.Probe("b").Updating = () => throw new InvalidOperationException("boom");
        Game.Probe("c").Updating = () => updated = true;
        lenient.Step(0.01f);
        Assert.True(updated);
        Assert.Contains(lenient.Log.Lines, line => line.Contains("boom"));
    }
}
