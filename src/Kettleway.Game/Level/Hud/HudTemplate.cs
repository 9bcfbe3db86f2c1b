/*
 * Builds the level's display nodes and wires them into the components that drive them. Build lays
 * out the limit, the objective bar and the optional condition, then hands their nodes and
 * animators to a LevelHud, which changes them during play. GoalBoard is separate: it slides in by
 * its own animation and carries the GoalsTarget that later removes it. The booster icons, the
 * closed sign and the reached effect start hidden and wait to be switched on.
 */
namespace Kettleway.Game.Level;

/// <summary>Arranges the row of displays along the top of a level, the goal board and the "closed" sign.</summary>
internal static class HudTemplate
{
    private const float BoosterSize = 80;

    public static LevelHud Build(Node screen, Node topBar, LevelGoal goal)
    {
        var limit = topBar.Surface(Plate.Pill, -470, 0, 220, 62).Named("Limit");
        limit.Picture(GoalIcons.Limit(goal.LimitType), -100, 2, 96);
        var limitText = limit.Text($"{goal.Limit}", Lettering.Bold(42), 22, 0, 140);

        var bar = topBar.Bar(0, 0, 530, 62);
        bar.Enabled = false;
        bar.Filling.Fill = 0;
        bar.Caption.Text = $"0/{goal.Objective}";
        // LevelHud shows this node when the bar is full.
        var reached = bar.Node.Child("Reached").Hidden();
        reached.Sparkles(0, 0, 520, 60);
        reached.Picture("level/goal/kept", 240, 0, 72).Node.Popping();
        // The count stays readable in front of the sparkles of a goal that is met.
        bar.Caption.Node.SetAsLastChild();
        var icon = bar.Node.Picture(GoalIcons.Objective(goal.ObjectiveType), -262, 0, 92).Named("ObjectiveIcon");

        if (goal.HasCondition)
            topBar.Picture(GoalIcons.Condition(goal.ConditionType), 345, 0, 92).Named("Condition");

        // Animations are closures over the nodes built above, so each animator moves its own icon,
        // text or sign without looking it up. The limit's flicker turns red between 0.2 and 0.8 of
        // each one-second loop and is white at both ends.
        return screen.Add(new LevelHud
        {
            goal = goal,
            objectiveIcon = icon,
            objectiveProgress = bar.Filling,
            objectiveProgressText = bar.Caption,
            limitText = limitText,
            progressSkeleton = reached,
            ObjecttiveIconAnim = icon.Node.Add(new Animator())
                .Define(LevelAnimations.ScaleObject, 0.25f, t => icon.Scaled(1 + 0.3f * Curve.Hop(t))),
            limitedTextAnimator = limitText.Node.Add(new Animator { RealTime = false }).Define(
                LevelAnimations.Flicker,
                1,
                t => limitText.Scaled(1 + 0.25f * Curve.Hop(t)).Node.Tint = t is > 0.2f and < 0.8f ? Face.Red.Top : Palette.White,
                loop: true),
            closeBoardAnim = ClosedSign(screen),
            boosterItems = [.. GamePlayItemBtn.Boosters.Select(BoosterIcons(screen))],
        });
    }

    /// <summary>It hangs over the empty seats while the first customer walks in, and leaves the kitchen free.</summary>
    public static void GoalBoard(Node screen, LevelGoal goal)
    {
        // Each card is 280 wide, so two need 560 and three need 840, plus gaps. The board is sized
        // to hold either.
        var board = screen.Surface(PanelStyle.Wood, 0, 0, goal.HasCondition ? 960 : 720, 340).Named("GoalBoard");
        board.Ribbon("level_goal", 0, 170, 520);
        var row = board.Row(0, -24, 10);
        Entry(GoalIcons.Objective(goal.ObjectiveType), $"{goal.Objective}", $"level_objective_{goal.ObjectiveType}");
        Entry(GoalIcons.Limit(goal.LimitType), $"{goal.Limit}", $"level_limit_{goal.LimitType}");
        if (goal.HasCondition)
            Entry(GoalIcons.Condition(goal.ConditionType), "", $"level_condition_{goal.ConditionType}");

        var slide = board.Add(new Animator { DefaultState = Animations.Appear, RealTime = false });
        // The difference of the two spans is 0 off screen and 1 in place. Over 4 seconds the board
        // drops from 1000 to 170 by 0.56 s, stays until 3.2 s and is back at 1000 by 3.68 s,
        // before GoalsTarget destroys it at 4 s.
        slide.Define(Animations.Appear, GoalsTarget.Seconds, t =>
            board.Y = float.Lerp(1000, 170, Curve.Span(t, 0, 0.14f, Ease.BackOut) - Curve.Span(t, 0.8f, 0.92f, Ease.QuadIn)));
        board.Add(new GoalsTarget());

        void Entry(string icon, string amount, string captionKey)
        {
            var card = row.Surface(Plate.Well, 0, 0, 280, 190);
            // A condition has no number, so its empty amount hides the label and leaves the icon
            // alone.
            card.Amount(icon, amount, Lettering.Plain(62), 0, 28, 150).Label.Node.Active = amount != "";
            card.Label(captionKey, Lettering.Plain(30), 0, -56, 256);
        }
    }

    /// <summary>
    /// The column is made once, when this is called. The returned function then runs for each
    /// booster id and adds one hidden place to that same column, which BoosterItem.Show later
    /// reveals.
    /// </summary>
    private static Func<int, BoosterItem> BoosterIcons(Node screen)
    {
        var column = screen.Column(-56, -130, 4).Named("Boosters").Anchored(Edge.TopRight).Pivoted(Edge.Top);
        return id => new BoosterItem(id, column.Child("Booster").Sized(BoosterSize, BoosterSize).Hidden().With(place =>
            place.Picture(ItemIcons.Of(id), 0, 0, BoosterSize).Node.Pulse(0.08f)));
    }

    private static Animator ClosedSign(Node screen)
    {
        var sign = screen.Child("ClosedSign").Anchored(Edge.Top).Hidden();
        sign.Prop("level/props/closed_sign", 0, -170).Node.Label("level_closed", Lettering.Bold(56), 0, -69, 260);
        return sign.Add(new Animator()).Define(LevelAnimations.ClosePanel, 1.2f, t =>
        {
            // The sign starts 340 above its place, hangs at 0 from 0.24 s to 0.84 s, and is drawn
            // up again by 1.2 s. Its swing shrinks to nothing as t nears 1.
            sign.Y = 340 * (1 - Curve.Span(t, 0, 0.2f, Ease.QuadOut) + Curve.Span(t, 0.7f, 1, Ease.QuadIn));
            sign.Rotation = 7 * (1 - t) * Curve.Wave(t, 2);
        });
    }
}
