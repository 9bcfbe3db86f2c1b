using Kettleway.Game.Menu;
using Kettleway.Game.Services;

namespace Kettleway.Game.Tutorials;

/// <summary>Points at Play, once the first key has flown to its box.</summary>
public sealed class PlayBtnTutorialPanel : MenuGuide
{
    public void OnClick()
    {
        Analytics.LogEvent("tut_playbtn_click");
        LevelList.OnClickPlay();
        GiveBackKeyBack();
    }

    protected override Routine DelayActive()
    {
        MainMenu.setIndexTab(MenuView.Levels);
        yield return Wait.Seconds(3);
        PlayPopUp();
        LastStep("tut_play", OnClick).Follow(LevelList.playBtn);
    }
}

/// <summary>Teaches that some levels give their key only for a second win.</summary>
public sealed class Level6_2TutorialPanel : MenuGuide
{
    public void OnClickLevelBtnTut() => LastStep("tut_replay_play", OnClickPlay).Follow(LevelList.playBtn);

    public void OnClickPlay()
    {
        // Play may open the advice or the energy panel instead of a level, and those need the key.
        GiveBackKeyBack();
        LevelList.OnClickPlay();
        Analytics.LogEvent(TutorialLog.Complete);
    }

    protected override Routine DelayActive()
    {
        MainMenu.setIndexTab(MenuView.Levels);
        yield return Wait.Seconds(0.5f);
        PlayPopUp();
        Step("tut_replay", OnClickLevelBtnTut).Follow(LevelList.currentLevelBtn?.Node ?? LevelList.playBtn);
    }
}

/// <summary>Has the first full key box opened.</summary>
public sealed class MysteryBoxTutorialPanel(Vector2 position) : MenuGuide
{
    /// <summary>Of a size that puts the hand 51 units right of the box and 67 below it.</summary>
    private static readonly Vector2 Hole = new(255, 268);

    public static void Spawn(Vector2 position)
    {
        UIController.Instance.CanBack = false;
        new MysteryBoxTutorialPanel(position).ShowUnder(null);
    }

    public void OnClick()
    {
        GiveBackKeyBack();
        Analytics.LogEvent("tut_mystery_key_box");

        // The box raises the blocker again while its lid comes up.
        MainMenu.goBlockEvent.Active = false;
        World.Require<KeyBoxBtnController>().OnClickBox();
    }

    protected override Routine DelayActive()
    {
        PlayPopUp();
        LastStep("tut_key_box", OnClick).PointAt(position, Hole);
        yield break;
    }
}
