namespace Kettleway.Game.Tests.Level;

/// <summary>
/// Runs alone, after the tests that run side by side: while other threads of the process allocate, the runtime now and
/// then counts some hundreds or thousands of bytes against this thread in a step that allocates nothing, with no
/// collection, lock, exception or compilation in it.
/// </summary>
[Collection(nameof(RunsAlone))]
public sealed class QuietStepTests
{
    [Fact]
    public void A_step_in_which_nothing_appears_and_no_text_changes_allocates_nothing() =>
        Assert.Equal(0, LevelBench.QuietStepsThatAllocate());
}

/// <summary>Tests that measure what their own thread allocates, kept from running beside any other.</summary>
[CollectionDefinition(nameof(RunsAlone), DisableParallelization = true)]
public sealed class RunsAlone;
