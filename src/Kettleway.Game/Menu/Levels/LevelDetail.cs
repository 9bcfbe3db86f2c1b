using Kettleway.Game.Level;

namespace Kettleway.Game.Menu;

/// <summary>What the chosen level asks for at its next stage, and its Play button.</summary>
public sealed class LevelDetail : Component
{
    public required Label title;

    /// <summary>Names the stage that Play starts, and says what a star is.</summary>
    public required Label stage;
    public required SubLevelBtnController[] subLevelBtns;
    public required Amount objective;
    public required Amount limit;
    public required Image conditionIcon;
    public required Node detailLevel;
    public required Node playBtn;
    public required Node notify;
    public required Node extraJob;

    public static string StarOf(bool won) => won ? "icons/money/star" : "icons/money/star_empty";

    /// <summary>A restaurant's extra-job level can be played once more after its third star.</summary>
    public static bool IsExtraJobOpen(LevelData level) =>
        level.Stars == LevelData.Stages && DataController.Instance.ExtraJobData.IsExtraJob(level.chapter, level.id);

    public static void ShowGoals(LevelData level, Amount objective, Amount limit, Image conditionIcon)
    {
        objective.Icon.Sprite = GoalIcons.Objective(level.ObjectiveType());
        objective.Label.SetNumber(level.Objective());
        limit.Icon.Sprite = GoalIcons.Limit(level.LimitType());
        limit.Label.Text = level.LimitType() == LimitTypes.Time
            ? $"{level.Limit() / 60}:{level.Limit() % 60:D2}"
            : $"{level.Limit()}";
        conditionIcon.Sprite = GoalIcons.Condition(level.ConditionType());
        conditionIcon.Node.Active = level.ConditionType() != ConditionTypes.None;
    }

    public void Show(LevelData level)
    {
        title.Text = Words.Format("menu_level", level.id);
        foreach (var (index, mark) in subLevelBtns.Index())
            mark.Init(isActive: index < level.Stars, isKey: index + 1 == level.key, isNext: index == level.Stars);

        stage.Text = level.Stars < LevelData.Stages ? Words.Format("menu_level_stage", level.Stars + 1, LevelData.Stages) : "";

        ShowGoals(level, objective, limit, conditionIcon);
    }

    /// <summary>A finished level shows a notice in place of its goals and Play.</summary>
    public void ShowPlayable(LevelData level)
    {
        extraJob.Active = IsExtraJobOpen(level);
        notify.Active = level.Stars == LevelData.Stages && !extraJob.Active;
        playBtn.Active = detailLevel.Active = !notify.Active;
    }
}
