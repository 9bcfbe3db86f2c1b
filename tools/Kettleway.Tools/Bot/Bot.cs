using Kettleway.Game.Level;
using Kettleway.Game.Restaurants;
using Kettleway.Game.Stations;

namespace Kettleway.Tools;

/// <summary>Plays a level with the pointer alone. Every tap answers what it saw a reaction time before.</summary>
public sealed class Bot(TestGame game, Recipe recipe, float tapsPerSecond = Bot.FullSpeed)
{
    public const float FullSpeed = 3;
    public const float ReactionSeconds = 0.3f;

    private const float GlanceSeconds = 0.1f;
    private const float LongestLevelSeconds = 600;

    private readonly Cookbook _cookbook = new(recipe.Menu);
    private double _lastTapAt = double.MinValue;

    public int Taps { get; private set; }

    /// <summary>Whether the level has ended, or waits for an answer to its offer of a continue item.</summary>
    public bool IsOver => Level is { isEndGame: true } or { waiting: true };

    private GameController Level => game.App.Enter().Require<GameController>();

    private double Now => game.App.Time.RealNow;

    /// <summary>Plays until the level is over, and tells whether it is won.</summary>
    public bool PlayLevel()
    {
        for (var giveUpAt = Now + LongestLevelSeconds; !IsOver; Act())
        {
            if (Now > giveUpAt)
                throw new TimeoutException($"The level did not end within {LongestLevelSeconds} s.");
        }

        return Level.isGameWin;
    }

    public Bot PlayFor(float seconds)
    {
        for (var stopAt = Now + seconds; Now < stopAt && !IsOver;)
            Act();
        return this;
    }

    /// <summary>Looks once and makes the move that it sees, if there is one. Time passes either way.</summary>
    public void Act()
    {
        game.FollowGuides();
        if (tapsPerSecond <= 0 || Look() is not { } move)
        {
            game.Run(GlanceSeconds);
            return;
        }

        Tap(move.Spot, at: Now + ReactionSeconds);
        if (move.IsDouble)
            Tap(move.Spot, at: _lastTapAt + 1 / FullSpeed);
        WaitUntil(_lastTapAt + (move.IsDouble ? 2 : 1) / tapsPerSecond - ReactionSeconds);
    }

    private Move? Look()
    {
        var mayThrow = Level.Goal.ConditionType != ConditionTypes.NoThrowing;
        var waiting = CustomerFactory.Instance.activeCustomers.Where(customer => customer.isWaiting);
        int[] orders = [.. waiting.OrderBy(customer => customer.remainTime).SelectMany(customer => customer.foodOrders)];
        return new Cook(_cookbook, KitchenView.Look(), orders, mayThrow).NextMove();
    }

    private void Tap(Spot spot, double at)
    {
        WaitUntil(at);

        // The panel that closes the level is not the bot's to press.
        if (IsOver)
            return;
        (_lastTapAt, Taps) = (Now, Taps + 1);
        game.TapAt(spot.TapPoint);
    }

    private void WaitUntil(double moment) => game.Step((int)Math.Max(0, Math.Round((moment - Now) / game.FrameSeconds)));
}
