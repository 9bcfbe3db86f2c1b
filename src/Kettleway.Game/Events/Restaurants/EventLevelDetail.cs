using Kettleway.Game.Level;
using Kettleway.Game.Menu;

namespace Kettleway.Game.Events;

/// <summary>What the chosen event level asks for, and its Play button. A level that is won waits for the next week.</summary>
public sealed class EventLevelDetail : Component
{
    public required Label title;
    public required SubLevelBtnController subLevelBtn;
    public required Amount objective;
    public required Amount limit;
    public required Image conditionIcon;
    public required Node playBtn;
    public required Node wonNotice;

    public void Show(LevelData level, int state)
    {
        title.Text = Words.Format("menu_level", level.id);
        subLevelBtn.Init(isActive: state > 0, isKey: level.key == 1);
        LevelDetail.ShowGoals(level, objective, limit, conditionIcon);
        (playBtn.Active, wonNotice.Active) = (state <= 0, state > 0);
    }
}
