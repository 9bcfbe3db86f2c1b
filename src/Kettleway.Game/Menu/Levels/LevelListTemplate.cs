/*
 * Builds the level tab and wires it to its controllers. Build makes the page with the scrolling
 * list, the boosters and the detail side, then ties Play and the extra-job button to the
 * LevelSelectorController it returns. LevelButton is called later, for each level as its row is
 * made. Texts, sprites and states are mostly left empty here and filled in by the controllers when
 * a level is created or chosen.
 */
namespace Kettleway.Game.Menu;

/// <summary>The level tab: the list on the left; the chosen level, the boosters and Play on the right.</summary>
internal static class LevelListTemplate
{
    /// <summary>
    /// Comes to 3 * 227 - 14 = 667, a little less than three rows; the selector's scroll positions
    /// count on this difference.
    /// </summary>
    private const float WindowHeight = 3 * LevelSelectorController.RowHeight - LevelSelectorController.Overhang;

    public static LevelSelectorController Build(Node root)
    {
        // Hidden until the selector's ShowRows switches it on.
        var page = root.Child("Page").Hidden();
        var well = page.Surface(Plate.Well, -312, 0, 676, WindowHeight + 12);
        // Has no sprite yet; ShowRows sets one for a block with fewer levels than a row holds.
        var building = well.Picture(null, 0, -108, 430);
        var list = well.List(0, 0, 676, WindowHeight, spacing: 0);
        // Spacing and padding must both stay zero, because ScrollPosOf takes rows to lie at exact
        // multiples of RowHeight.
        list.Content.Require<Layout>().Padding = default;

        var side = page.Child("Detail", 350);
        var boosters = side.Row(0, -102, 14);
        var findJob = side.IconButton("FindExtraJob", "map/icons/extra_job", Face.Blue, 236, -278, 104);
        var selector = root.Add(new LevelSelectorController
        {
            levelSelectPanel = page,
            building = building,
            scroller = list.Node.Add(new ListScroller { view = list }),
            boosters = [.. BoosterTemplate.Boosters.Select(id => BoosterTemplate.Button(boosters, id))],
            detail = Detail(side),
        });
        // Wired after the selector exists, since the handler is its own method and the button is
        // made inside Detail.
        selector.playBtn.Require<KitButton>().Clicked += selector.OnClickPlay;
        findJob.Clicked += selector.OnFindExtraJob;
        return selector;
    }

    public static LevelBtnController LevelButton(Node row, LevelSelectorController selector, int chapter, int level, float x)
    {
        var node = row.Child($"Level{level}", x, 14).Sized(180, 190);
        // The stars have no sprite and the padlock and key both show at first;
        // LevelBtnController.OnCreated then sets them from the level's data.
        var button = node.Add(new LevelBtnController
        {
            chapter = chapter,
            index = level,
            levelSelector = selector,
            focusFrame = node.Picture("map/icons/frame", 0, -6, 216).Node.Pulse(0.04f).Hidden(),
            cakeBackground = node.Surface(Face.Blue, 0, 6, 138, 134)
                .With(face => face.Text($"{level}", Lettering.Bold(68), 0, 6, 116)).Require<Box>(),
            stars = [node.Picture(null, -52, -72, 58), node.Picture(null, 0, -82, 58), node.Picture(null, 52, -72, 58)],
            padlock = node.Picture("icons/ui/lock", 62, 56, 62).Node,
            keySkeletonAnimation = node.Figure(KeyRigs.Key, KeyRigs.Idle, 64, 56),
            extraJobslevel = node.Picture("map/icons/extra_job", -60, 58, 70).Node,
        });
        // Locked levels get the handler too; OnSelectLevel ignores the tap when canInteract is
        // false.
        node.AsButton().OnClick(button.OnSelectLevel);
        return button;
    }

    private static LevelDetail Detail(Node side)
    {
        var card = side.Surface(Plate.Card, 0, 58, 580, 132);
        var goals = card.Row(0, 0, 30);
        // Has the same place and size as the goals card, because LevelDetail.ShowPlayable shows
        // exactly one of the two.
        var finished = side.Surface(Plate.GoldCard, 0, 58, 580, 132).Hidden();
        finished.Picture("icons/ui/check", -220, 0, 84);
        finished.Label("menu_level_finished", Lettering.Plain(36), 50, 0, 430, 120);

        // The stage marks are spaced around the middle: stage 1 at -196, stage 2 at 0 and stage 3
        // at 196.
        var detail = side.Add(new LevelDetail
        {
            title = side.Text("", Lettering.Plain(50), 0, 320, 420, 54),
            stage = side.Text("", Lettering.Plain(28), 0, 260, 600, 66),
            subLevelBtns = [.. Enumerable.Range(1, LevelData.Stages)
                .Select(stage => SubLevelBtnController.Build(side, stage, (stage - 2) * 196, 180))],
            objective = Goal(goals, "Objective"),
            limit = Goal(goals, "Limit"),
            conditionIcon = goals.Picture(null, 0, 0, 92).Named("Condition"),
            detailLevel = card,
            notify = finished,
            playBtn = side.Button("Play", "common_play", Face.Green, -62, -278, 456, 126, "icons/money/energy")
                .With(play => play.Amount.Text = "1").Node,
            extraJob = side.Picture("map/icons/extra_job", -230, 298, 84).Node.Hidden(),
        });

        // One tooltip serves the three goal icons; each handler passes the icon that was tapped.
        var tip = TooltipController.Build(side, 0, 200);
        detail.objective.Node.AsButton().OnClick(() => tip.OnClickObjectiveTips(detail.objective.Icon));
        detail.limit.Node.AsButton().OnClick(() => tip.OnClickLimitTips(detail.limit.Icon));
        detail.conditionIcon.Node.AsButton().OnClick(() => tip.OnClickConditionTips(detail.conditionIcon));
        return detail;
    }

    /// <summary>
    /// Made without sprite or text, which LevelDetail.ShowGoals supplies. The icon is sized to
    /// Kit.TapSize because the goal is also a button for its tooltip.
    /// </summary>
    public static Amount Goal(Node row, string name) =>
        row.Amount(null, "", Lettering.Plain(46), 0, 0, 110).Named(name).With(goal => goal.Icon.Sized(Kit.TapSize, Kit.TapSize));
}
