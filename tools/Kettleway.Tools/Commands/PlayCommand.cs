/*
 * Measures the difficulty of the levels by playing them. For each restaurant, Run lists its
 * stages, lets the bot play them with several seeds, and then replays chosen stages with weakened
 * players through Report. All plays go through PlayAll, which spreads them over threads and
 * returns the outcomes in the order of the trials. Losses, wins of odd length and failed claims
 * about weak players each make the exit code 1, but none of them stops the run.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Kettleway.Tools;

/// <summary><c>play</c>: the bot wins every stage, and weaker players show that the levels ask something.</summary>
public static class PlayCommand
{
    private const float SlowTapsPerSecond = 1;
    private const int GentleLevels = 5;
    private const float ShortestSeconds = 40;
    private const float LongestSeconds = 150;

    /// <summary>The game's first levels may be over sooner.</summary>
    private const int BriefLevels = 6;

    public static Command Create()
    {
        var restaurant = new Option<int?>("--restaurant") { Description = "Only this restaurant." };
        var seeds = new Option<int>("--seeds") { Description = "Plays of each stage.", DefaultValueFactory = _ => 3 };
        var command = new Command("play", "Lets the bot play every stage of every level.") { restaurant, seeds };
        command.SetAction(given => Run(given.GetValue(restaurant), given.GetValue(seeds)));
        return command;
    }

    private static int Run(int? only, int seeds)
    {
        var (won, played, faults) = (0, 0, 0);
        foreach (var curve in Curves.All.Where(curve => only is null || curve.Id == only))
        {
            // These stages are the templates for all later plays: the bot gets a copy for each
            // seed, while the weaker players take each stage once, with the seed a new Trial
            // starts with.
            var stages = StagesOf(curve);
            var outcomes = PlayAll(from stage in stages
                                   from seed in Enumerable.Range(1, seeds)
                                   select stage with { Seed = seed });
            foreach (var lost in outcomes.Where(outcome => !outcome.IsWon))
                Console.Error.WriteLine($"lost {lost.Trial}: {lost.Account}");

            foreach (var odd in outcomes.Where(IsOfOddLength))
                Console.Error.WriteLine($"{odd.Trial} lasted {odd.Seconds:0} s, not {ShortestSeconds} to {LongestSeconds}");

            // Only odd lengths are added here. Losses count through won and played, so a lost play
            // isn't counted twice.
            faults += outcomes.Count(IsOfOddLength);
            (won, played) = (won + Wins(outcomes), played + outcomes.Count);
            Console.WriteLine($"restaurant {curve.Id}: the bot won {Wins(outcomes)} of {outcomes.Count}, "
                + $"in {outcomes.Min(each => each.Seconds):0} to {outcomes.Max(each => each.Seconds):0} s each");
            faults += IsTooKindToTheIdle(stages) ? 1 : 0;
            // The first restaurant must be winnable by a slow player, and the others must not be
            // too easy for one, so just one of the two claims is tested for each.
            faults += (curve.Id == 1 ? IsTooHardForABeginner(stages) : IsTooEasyInTheEnd(curve, stages)) ? 1 : 0;
        }

        Console.WriteLine($"won: {won} of {played}");
        // Without the test of played, a restaurant number that matches no curve would pass with 0
        // of 0.
        return played > 0 && won == played && faults == 0 ? 0 : 1;
    }

    /// <summary>
    /// Levels count from 1 and stages from 0, so the third stage has the number 2.
    /// </summary>
    private static List<Trial> StagesOf(RestaurantCurve curve) =>
    [
        .. from level in Enumerable.Range(1, curve.Levels)
           from stage in Enumerable.Range(0, LevelData.Stages)
           select new Trial(curve.Recipe, level, stage),
    ];

    private static bool IsGentle(Trial trial) => trial is { Recipe.Id: 1, Level: <= GentleLevels };

    /// <summary>
    /// Judges won plays only. A win of 30 s is odd in level 7 of the first restaurant but not in
    /// level 6, while one of 160 s is odd everywhere.
    /// </summary>
    private static bool IsOfOddLength(Outcome outcome) => outcome
        is { IsWon: true, Seconds: > LongestSeconds }
        or { IsWon: true, Seconds: < ShortestSeconds, Trial: not { Recipe.Id: 1, Level: <= BriefLevels } };

    // The customers of the first five levels wait for ever on a first play: an idle player never sees their end.
    private static bool IsTooKindToTheIdle(List<Trial> stages) => Report(
        "an idle player won",
        stages.Where(trial => !IsGentle(trial) || trial.Stage > 0).Select(trial => trial with { TapsPerSecond = 0 }),
        isFault: (wins, _) => wins > 0);

    /// <summary>
    /// A single loss is a fault here: 14 wins of 15 fail the claim.
    /// </summary>
    private static bool IsTooHardForABeginner(List<Trial> stages) => Report(
        $"at one tap a second it won, of the stages of levels 1 to {GentleLevels},",
        stages.Where(IsGentle).Select(trial => trial with { TapsPerSecond = SlowTapsPerSecond }),
        isFault: (wins, plays) => wins < plays);

    /// <summary>
    /// The comparison is multiplied out to avoid integer division. With 30 levels, level 20 gives
    /// 60 &gt; 60 and is left out, so levels 21 to 30 are played. Winning half is already a fault:
    /// 5 of 10 gives 10 &gt;= 10.
    /// </summary>
    private static bool IsTooEasyInTheEnd(RestaurantCurve curve, List<Trial> stages) => Report(
        "at one tap a second and without upgrades it won, of the third stages of the last third,",
        stages.Where(trial => trial.Stage == LevelData.Stages - 1 && 3 * trial.Level > 2 * curve.Levels)
            .Select(trial => trial with { TapsPerSecond = SlowTapsPerSecond, Upgrades = 1 }),
        isFault: (wins, plays) => 2 * wins >= plays);

    /// <summary>
    /// Plays the trials, prints the claim with its wins whether or not it holds, and returns true
    /// for a fault. The test receives the wins first and the plays second.
    /// </summary>
    private static bool Report(string claim, IEnumerable<Trial> trials, Func<int, int, bool> isFault)
    {
        var outcomes = PlayAll(trials);
        var fault = isFault(Wins(outcomes), outcomes.Count);
        Console.WriteLine($"  {(fault ? "FAULT: " : "")}{claim} {Wins(outcomes)} of {outcomes.Count}");
        return fault;
    }

    /// <summary>
    /// Plays differ in length, so threads take new trials as they become free instead of fixed
    /// shares. AsOrdered keeps the outcomes in the order of the trials, which keeps the printed
    /// lines in the order of the stages.
    /// </summary>
    private static List<Outcome> PlayAll(IEnumerable<Trial> trials) =>
        [.. Partitioner.Create(trials.ToList(), loadBalance: true).AsParallel().AsOrdered().Select(Play)];

    /// <summary>
    /// Names the trial in the exception, since an error out of a parallel query wouldn't tell which
    /// play it came from.
    /// </summary>
    private static Outcome Play(Trial trial)
    {
        try
        {
            return trial.Play();
        }
        catch (Exception error)
        {
            throw new InvalidOperationException($"The game failed in {trial}.", error);
        }
    }

    private static int Wins(List<Outcome> outcomes) => outcomes.Count(outcome => outcome.IsWon);
}
