namespace Kettleway.Engine.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly Sandbox _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_template_is_created_and_enabled_as_a_whole_when_spawned_and_starts_later()
    {
        var root = new Node("a");
        _game.Probe("a", root);
        _game.Probe("b", root.Child("b"));
        _game.Probe("hidden", root.Child("hidden").Hidden());
        Assert.Empty(_game.Heard);

        root.Spawn();
        Assert.Equal(["a created", "b created", "a enabled", "b enabled"], _game.Heard);

        _game.Step();
        Assert.Equal(["a started", "b started"], _game.Heard[4..]);
    }

    [Fact]
    public void A_node_hidden_before_its_start_starts_only_when_shown_again_and_then_updates_once_a_frame()
    {
        var updates = 0;
        var probe = _game.Probe("a").Hidden();
        probe.Updating = () => updates++;
        _game.Step(2);
        Assert.DoesNotContain("a started", _game.Heard);

        foreach (var active in new[] { true, false, true })
            probe.Node.Active = active;
        _game.Step(3);
        Assert.Single(_game.Heard, "a started");
        Assert.Equal(3, updates);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_frees_the_slot()
    {
        var (first, second) = (_game.Probe("first"), _game.Probe("second"));
        Assert.True(_game.App.TryRegister(first));

        first.Node.Destroy();
        Assert.False(_game.App.TryRegister(second));

        _game.Step();
        Assert.Null(_game.App.Get<Probe>());
        Assert.Equal(["first disabled", "first destroyed"], _game.Heard[^2..]);
        Assert.Same(second, World.Find<Probe>());
    }

    [Fact]
    public void What_a_new_scene_spawns_outlives_the_loading_screen_and_kept_nodes_outlive_all()
    {
        var (old, kept) = (_game.Probe("old"), _game.Probe("kept"));
        kept.Node.KeepAcrossScenes();
        World.SceneLoaded += _game.Heard.Add;
        World.LoadAdditive("Overlay");
        World.Unload("First");
        World.LoadAdditive("Wide");
        _game.Step();
        var spawned = _game.Probe("spawned");

        World.Unload("Overlay");
        _game.UntilScene("Wide");
        Assert.Equal((false, true, true, 6), (old.IsAlive, kept.IsAlive, spawned.IsAlive, World.Camera.Size));

        World.Load("First");
        _game.UntilScene("First");
        Assert.Equal((true, false, Camera.StandardSize), (kept.IsAlive, spawned.IsAlive, World.Camera.Size));
        Assert.Equal(["Overlay", "Wide", "First"], _game.Heard.Where(World.HasScene));
        Assert.Throws<ContentException>(() => World.Load("../First"));
    }

    [Fact]
    public void What_is_spawned_into_a_dying_or_dead_tree_dies_too()
    {
        var probe = _game.Probe("a");
        var (during, after) = (new Node("during"), new Node("after"));
        probe.Destroying = () => during.Spawn();
        World.Load("Wide");
        _game.Step();
        after.Spawn(probe.Node);
        _game.Step();
        Assert.Equal((false, false), (during.IsAlive, after.IsAlive));
    }

    [Fact]
    public void An_opened_link_pauses_and_resumes_but_never_wakes_a_paused_game()
    {
        _game.Probe("a");
        Device.OpenLink("https://example.org");
        Assert.Equal(["a paused True", "a paused False"], _game.Step().Heard.Where(line => line.Contains("paused")));

        Device.OpenLink("https://example.org");
        _game.App.SetPaused(true);
        Assert.True(_game.Step().App.IsPaused);
    }

    [Fact]
    public void Closing_pauses_then_quits_then_destroys()
    {
        _game.Probe("a").Node.KeepAcrossScenes();
        _game.Step().Restart();
        Assert.Equal(["a paused True", "a quit", "a disabled", "a destroyed"], _game.Heard[3..]);
    }

    [Fact]
    public void A_failing_hook_fails_a_strict_run_and_is_only_logged_in_play()
    {
        _game.Probe("a").Updating = () => throw new InvalidOperationException("boom");
        Assert.Throws<InvalidOperationException>(() => _game.Step());

        _game.App.Dispose();
        using var lenient = new App(Sandbox.Empty, _game.App.Options with { Strict = false });
        var updated = false;
        _game.Probe("b").Updating = () => throw new InvalidOperationException("boom");
        _game.Probe("c").Updating = () => updated = true;
        lenient.Step(0.01f);
        Assert.True(updated);
        Assert.Contains(lenient.Log.Lines, line => line.Contains("boom"));
    }
}
