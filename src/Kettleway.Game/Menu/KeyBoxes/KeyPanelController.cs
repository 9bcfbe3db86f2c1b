namespace Kettleway.Game.Menu;

/// <summary>Tells how many keys a box still lacks, and leads to the next level that has one.</summary>
public sealed class KeyPanelController : Popup
{
    public required LevelSelectorController levelSelector;

    public void OnClickContinue()
    {
        var data = DataController.Instance;
        if (Close())
            levelSelector.GetLevelBtn(data.currentChapter, data.GetFocusKeyLevel(data.currentChapter))?.OnSelectLevel();
    }
}
