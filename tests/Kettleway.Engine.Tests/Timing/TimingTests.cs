/*
 * Checks how routines, tweens and delayed calls keep time, on a sandbox game whose clock moves
 * when a test calls Game.Run. Setting Time.Scale to 0 tells waits on scaled time from waits on
 * real time. Several tests record into the shared _steps list and compare its length or contents
 * after each run.
 */
namespace Kettleway.Engine.Tests;

public sealed class TimingTests : SandboxTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so the list starts empty.
    /// </summary>
    private readonly List<string> _steps = [];

    [Fact]
    public void A_routine_runs_at_once_and_only_its_scaled_waits_freeze()
    {
        Time.Scale = 0;
        Game.Probe("a").Run(Steps(Wait.Frame, Wait.RealSeconds(0.5f), Wait.For(Steps(Wait.Seconds(0.5f)))));
        Assert.Single(_steps);

        // The frame and the real wait pass, adding two steps, and the inner routine adds its
        // "began": 1 + 3 = 4. Its own wait is scaled, so it holds there.
        Game.Run(3);
        Assert.Equal(4, _steps.Count);

        // Thawed, the inner routine resumes and then the outer one that waited for it: 4 + 2 = 6.
        Time.Scale = 1;
        Game.Run(0.55f);
        Assert.Equal(6, _steps.Count);
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("hide")]
    [InlineData("destroy")]
    public void A_routine_and_those_inside_it_end_with_their_owner(string how)
    {
        var probe = Game.Probe("a");
        probe.Run(Steps(Wait.For(Steps(Wait.Seconds(0.1f)))));
        // The "hide" case shows the node again at once, so it also proves that an ended routine
        // does not pick up again.
        Action end = how switch
        {
            "stop" => probe.StopRoutines,
            "hide" => () => probe.Hidden().Node.Active = true,
            _ => probe.Node.Destroy,
        };
        end();
        Game.Run(1);
        Assert.Equal(2, _steps.Count);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_wait_of_a_second_never_ends_before_the_clock_has_moved_a_second(int rate)
    {
        var spans = new List<double>();
        Routine Tick()
        {
            while (true)
            {
                var stamp = Clock.UtcNow;
                yield return Wait.RealSeconds(1);
                spans.Add((Clock.UtcNow - stamp).TotalSeconds);
            }
        }

        Game.FrameSeconds = 1f / rate;
        Game.Probe("a").Run(Tick());
        Game.Run(60);
        Assert.NotEmpty(spans);
        // A wait can end only on a frame, so it may overshoot by one: at 30 frames a second that
        // is 1.033, just under the bound.
        Assert.All(spans, span => Assert.InRange(span, 1, 1.04));
    }

    [Fact]
    public void Tweens_land_exactly_chain_and_die_with_their_node()
    {
        var (node, doomed) = (new Node("a").Spawn(), new Node("b").Spawn());
        node.MoveTo(new Vector2(3, 4), 0.1f, Ease.QuintOut).Then(() => node.RotateTo(720, 0.1f));
        node.ScaleTo(2, 0.1f);
        doomed.After(0.1f, () => _steps.Add("late"));
        doomed.Destroy();
        Time.AfterReal(0.3f, () => _steps.Add("outlived"));

        Game.Run(0.25f);
        Assert.Equal((new Vector2(3, 4), new Vector2(2), 720), (node.Position, node.Scale, node.Rotation));

        // The 0.3 second call is still pending after 0.25 seconds, so it has to survive the change
        // of scene.
        World.Load("Wide");
        Game.Run(0.25f);
        Assert.Equal(["outlived"], _steps);
    }

    [Fact]
    public void Frozen_time_holds_scaled_calls_only_and_a_stopped_call_never_comes()
    {
        var node = new Node("a").Spawn();
        node.After(0.1f, () => _steps.Add("scaled"));
        node.AfterReal(0.1f, () => _steps.Add("real"));
        node.AfterReal(0.1f, () => _steps.Add("stopped")).Stop();
        Time.Scale = 0;
        Game.Run(1);
        Assert.Equal(["real"], _steps);

        Time.Scale = 1;
        Game.Run(0.15f);
        Assert.Equal(["real", "scaled"], _steps);
    }

    [Fact]
    public void One_seed_gives_one_game_however_much_the_looks_draw()
    {
        using var twin = new Sandbox();
        var plain = Enumerable.Range(0, 60).Select(_ => twin.App.Chance.Range(0, 3)).ToList();
        // Lazy, so the draws happen inside the assertion. If both generators shared one state, the
        // cosmetic draws would shift this sequence away from the plain one.
        var amid = Enumerable.Range(0, 60).Select(i =>
        {
            _ = Game.App.Cosmetic.Value;
            return Game.App.Chance.Range(0, 3);
        });
        Assert.Equal(plain, amid);
        Assert.Equal([0, 1, 2], plain.Distinct().Order());
    }

    /// <summary>
    /// An iterator: "began" is added when the routine first runs, not when Steps is called.
    /// </summary>
    private Routine Steps(params Wait[] waits)
    {
        _steps.Add("began");
        foreach (var wait in waits)
        {
            yield return wait;
            _steps.Add("resumed");
        }
    }
}
