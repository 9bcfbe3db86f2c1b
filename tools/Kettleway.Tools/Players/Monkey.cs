/*
 * Drives a test game with weighted random deeds to see what it withstands. `PlayFor` draws a deed,
 * notes its description, lets the game run for a random pause and then calls the caller's check,
 * until the time is up. The deeds range from taps and typing to clock jumps, cooking by a `Bot`
 * and restarts, and several fall back on a plain tap when the scene doesn't suit them. The choices
 * made here share one seeded generator, so adding or reordering a draw changes the run that a seed
 * stands for.
 */
using Kettleway.Game.Level;
using Kettleway.Game.Restaurants;

namespace Kettleway.Tools;

/// <summary>Does at random whatever a hand, a clock and an operating system can do to the game.</summary>
public sealed class Monkey
{
    private const int RememberedDeeds = 25;

    private static readonly float[] Pauses = [0, 0, 0.05f, 0.1f, 0.2f, 0.3f, 0.5f, 1, 2];
    /// <summary>
    /// `Minimise` takes a tenth of these, so from 7.2 seconds up to 4 days.
    /// </summary>
    private static readonly double[] JumpHours = [0.02, 0.2, 1, 7, 13, 25, 24 * 8, 24 * 40];

    private readonly TestGame _game;
    private readonly Random _random;
    private readonly (int Weight, Func<string> Deed)[] _deeds;
    private readonly Queue<string> _latest = new();
    /// <summary>
    /// Keyed by node name, so targets with the same name share a count.
    /// </summary>
    private readonly Dictionary<string, int> _taps = [];
    private double _secondsBeforeRestart;

    public Monkey(TestGame game, int seed)
    {
        (_game, _random) = (game, new Random(seed));
        // Weights are relative. They add up to 1022, so `TapSomething` has 560 chances in 1022 and
        // `Restart` 4.
        _deeds =
        [
            (560, TapSomething), (120, DoubleTap), (60, TapAnywhere), (40, Drag), (80, PressBack), (10, Type), (30, Cook),
            (10, WalkAway), (50, WinAtOnce), (25, HeadForALevel), (15, Minimise), (12, JumpClock), (4, Restart), (6, Draw),
        ];
    }

    /// <summary>What it did last, oldest first.</summary>
    public IEnumerable<string> LatestDeeds => _latest;

    /// <summary>
    /// Play time across restarts, which relies on a restarted app counting from zero: 100 s before
    /// and 20 s after make 120.
    /// </summary>
    private double Seconds => _secondsBeforeRestart + _game.App.Time.RealNow;

    public void PlayFor(float seconds, Action afterEachDeed)
    {
        // A pending quit keeps the loop going past the time limit, so the run doesn't end on an
        // app that wants to close.
        while (Seconds < seconds || _game.App.WantsToQuit)
        {
            // Taken before the deed, which may itself change the time and the scene.
            var when = $"{Seconds:0.00} s in {_game.App.World.ActiveScene}";
            Remember($"{when}: {(_game.App.WantsToQuit ? Restart() : AnyDeed()())}");
            _game.Run(AnyOf(Pauses));
            afterEachDeed();
        }
    }

    private Func<string> AnyDeed()
    {
        var lot = _random.Next(_deeds.Sum(each => each.Weight));
        // Each test takes its weight off `lot`, and the deed that brings it below zero is chosen.
        // A lot of 600 falls to 40, then to -80, and so picks `DoubleTap`.
        return _deeds.First(each => (lot -= each.Weight) < 0).Deed;
    }

    private void Remember(string deed)
    {
        _latest.Enqueue(deed);
        if (_latest.Count > RememberedDeeds)
            _latest.Dequeue();
    }

    private string TapSomething()
    {
        if (_game.Reachable().Where(target => target is not (Blocker or ScrollView)).ToList() is not [_, ..] targets)
            return TapAnywhere();

        // Curiosity takes it to the corners that even odds would seldom reach.
        var target = Enumerable.Range(0, 3).Select(_ => AnyOf(targets)).ToList().MinBy(TapsOn) ?? targets[0];
        // The least tapped of three random draws wins, so this count steers later picks towards
        // other names.
        _taps[target.Node.Name] = TapsOn(target) + 1;
        _game.TapAt(target.TapPoint);
        return $"tap {target.Node.Name}";
    }

    private int TapsOn(PointerTarget target) => _taps.GetValueOrDefault(target.Node.Name);

    private string DoubleTap()
    {
        var first = TapSomething();
        // Repeats the position and not the target, so the second tap may hit whatever the first
        // one brought up.
        _game.Step(_random.Next(4)).TapAt(Pointer.Position);
        return $"{first} twice";
    }

    private string TapAnywhere() => Did("tap anywhere", _game.TapAt(AnyPoint()));

    private string Drag() => Did("drag", _game.Drag(AnyPoint(), AnyPoint()));

    private string PressBack() => Did("back key", _game.PressBack());

    private string Type() => Did("type", _game.Type(AnyOf(["GIFT", "<color=#", "{0}", "\b", "\n", "ü漢"])));

    // Taps at random win no level, and so would never meet what follows a win.
    private string Cook()
    {
        if (_game.App.Get<GameController>() is not { } level || SceneController.Instance.IsSwitching)
            return TapSomething();

        var bot = new Bot(_game, Recipes.Of(level.levelData.chapter));
        // Conditions are checked again before each act, so a popup, a pause or a guide ends the
        // cooking before its 5 to 89 seconds are over.
        for (var stopAt = Seconds + _random.Next(5, 90); Seconds < stopAt && level.IsAlive && !bot.IsOver && IsFreeToCook;)
            bot.Act();
        return "cook";
    }

    private bool IsFreeToCook => _game.TopPopup is null && Time.Scale > 0 && !_game.IsGuided;

    // The testers' button: what a win sets off in the menu comes one popup at a time, and so takes many wins.
    private string WinAtOnce()
    {
        if (_game.App.Get<GameController>() is not { isPlaying: true } level || !IsFreeToCook)
            return HeadForALevel();

        level.OnClickCompleteLevel();
        return "win at once";
    }

    private string WalkAway()
    {
        // Runs one second at a time so that the end of the level or a popup is noticed early.
        // Outside a level it does nothing.
        for (var stopAt = Seconds + 90; Seconds < stopAt && _game.IsInLevel && IsFreeToCook;)
            _game.Run(1);
        return "walk away";
    }

    private string HeadForALevel() => _game.CanTap("Play") ? Did("tap Play", _game.Tap("Play").Run(1)) : TapSomething();

    private string Minimise()
    {
        _game.App.SetPaused(true);
        var away = TimeSpan.FromHours(AnyOf(JumpHours) / 10);
        // Moved between pausing and resuming, so that the game finds the time gone when it comes
        // back.
        Clock.UtcNow += away;
        _game.App.SetPaused(false);
        return $"minimise for {away}";
    }

    private string JumpClock()
    {
        // One jump in three goes backwards.
        var jump = TimeSpan.FromHours(AnyOf(JumpHours) * AnyOf([1, 1, -1]));
        return Did($"move the clock by {jump}", _game.JumpClock(jump));
    }

    private string Restart()
    {
        // Must be stored before the restart, since `Seconds` reads the running app's clock.
        _secondsBeforeRestart = Seconds;
        return Did("restart", _game.Restart(later: TimeSpan.FromHours(AnyOf(JumpHours))));
    }

    private string Draw()
    {
        _game.Screenshot(320, 180).Dispose();
        return "draw";
    }

    /// <summary>
    /// The game has already acted when this is called, as arguments are evaluated first; the
    /// parameter only lets a deed be a single expression.
    /// </summary>
    private static string Did(string deed, TestGame _) => deed;

    /// <summary>
    /// Needs at least one choice, or the index is out of range.
    /// </summary>
    private T AnyOf<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];

    /// <summary>
    /// Maps each random number from 0..1 to -1..1 before scaling, so 0.75 lands half an extent from
    /// the centre.
    /// </summary>
    private Vector2 AnyPoint() =>
        (2 * new Vector2(_random.NextSingle(), _random.NextSingle()) - Vector2.One) * World.Camera.Extent;
}
