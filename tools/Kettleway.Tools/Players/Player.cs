using Kettleway.Game.Level;
using Kettleway.Game.Menu;
using Kettleway.Game.Restaurants;

namespace Kettleway.Tools;

/// <summary>
/// Finds the way through the whole game with the pointer alone. On the way to any goal it follows guides and answers
/// popups, and it takes no pack. A goal that stays out of reach is a <see cref="TimeoutException"/>.
/// </summary>
public sealed partial class Player(TestGame game)
{
    private const float GlanceSeconds = 0.3f;
    private const float PatienceSeconds = 120;
    private const float LongestLevelSeconds = 400;

    /// <summary>The buttons that get a popup out of the way, the most welcome first.</summary>
    private static readonly string[] Answers =
    [
        "AdContinue", "CloseAd", "Accept", "Claim", "ClaimDay", "Ready", "OK", "Leave", "Later", "Continue", "Menu",
        "CloseInfo", "Close",
    ];

    private static readonly string[] AnswersInALevel = ["Confirm", "Quit", .. Answers];

    private readonly Dictionary<Button, int> _answered = [];

    /// <summary>How fast it taps in a kitchen.</summary>
    public float TapsPerSecond { get; init; } = Bot.FullSpeed;

    private static GameController? Level => App.Current.Get<GameController>();

    private static bool IsBetweenScenes => App.Current.Get<SceneController>() is not { IsSwitching: false };

    /// <summary>Waits out the start-up, wherever that leads.</summary>
    public void Arrive() =>
        Pursue("get past the title", () => World.ActiveScene is not (SceneNames.Start or SceneNames.Login), Glance);

    public void AwaitCustomers() => Pursue("see the level begin", () => Level is { isPlaying: true }, Glance);

    /// <summary>Plays the running level to its end, and tells whether it is won.</summary>
    public bool PlayLevel()
    {
        game.App.Enter();
        var bot = new Bot(game, Recipes.Of(game.Level.levelData.chapter), TapsPerSecond);
        Pursue("end the level", () => bot.IsOver, bot.Act, LongestLevelSeconds, isInterrupted: () => !bot.IsOver && IsHeldUp);
        var level = game.Level;
        Pursue("see the result", () => level.isEndGame, Glance);
        return level.isGameWin;
    }

    private bool IsHeldUp => Time.Scale == 0 || game.TopPopup is not null;

    private void Pursue(
        string goal, Func<bool> isReached, Action step, float seconds = PatienceSeconds, Func<bool>? isInterrupted = null)
    {
        game.App.Enter();
        _answered.Clear();
        for (var giveUpAt = Time.RealNow + seconds; Time.RealNow < giveUpAt;)
        {
            if ((isInterrupted?.Invoke() ?? true) && DealWithInterruption())
                continue;
            if (isReached())
                return;
            step();
        }

        var reachable = game.Reachable().Select(target => target.Node.Name).Distinct();
        throw new TimeoutException($"Could not {goal} within {seconds} s. The scene is {World.ActiveScene}, the top popup "
            + $"{game.TopPopup?.GetType().Name ?? "none"}, and in reach are: {string.Join(", ", reachable)}.");
    }

    private bool DealWithInterruption()
    {
        if (IsBetweenScenes)
            Glance();
        else if (game.GuidePoint is not null)
            FollowGuide();
        else if (BestAnswer() is { } answer)
            Answer(answer);
        else if (game.TopPopup is not (null or DetailPanelController or Popup { IsOpen: false }) && !game.IsGuided)
            Glance();
        else
            return false;

        return true;
    }

    private void FollowGuide()
    {
        Glance();
        if (game.GuidePoint is { } point)
            game.TapAt(point);
    }

    // A button that has not helped gives way to the others.
    private Button? BestAnswer()
    {
        var answers = Level is null ? Answers : AnswersInALevel;
        return World.FindAll<Button>()
            .Where(button => answers.Contains(button.Node.Name) && button != DetailPanel?.Frame.CloseButton)
            .Where(game.IsInReach)
            .MinBy(button => (_answered.GetValueOrDefault(button), Array.IndexOf(answers, button.Node.Name)));
    }

    private void Answer(Button button)
    {
        _answered[button] = _answered.GetValueOrDefault(button) + 1;
        Tap(button);
    }

    /// <summary>Taps what is in reach, or else drags its list towards it. Time passes either way.</summary>
    private void Tap(PointerTarget? target)
    {
        if (target is not null && game.IsInReach(target))
            game.Tap(target);
        else if (target?.Node.GetInParents<ScrollView>() is { } list)
            DragTowards(target, list);
        Glance();
    }

    private void Tap(Node? node) => Tap(node is { IsActiveInScene: true } ? node.GetInChildren<PointerTarget>() : null);

    private void Tap(string name) => Tap(World.FindNode(name));

    private void DragTowards(PointerTarget target, ScrollView list)
    {
        const float NearEnough = 1.5f, LongestDrag = 4;
        var grip = list.TapPoint;
        var way = (grip - target.TapPoint) * new Vector2(list.Horizontal ? 1 : 0, list.Vertical ? 1 : 0);
        if (way.Length() > NearEnough && Pointer.Pick(grip)?.Node.IsWithin(list.Node) == true)
            game.Drag(grip, grip + Vector2.Normalize(way) * Math.Min(way.Length() / 2, LongestDrag)).Run(GlanceSeconds);
    }

    private void Glance() => game.Run(GlanceSeconds);
}
