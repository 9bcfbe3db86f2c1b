using Kettleway.Game.Menu;

namespace Kettleway.Game.Events;

/// <summary>
/// The box at the end of a group of levels. It opens when it has all their keys, and until then shows what it holds.
/// </summary>
public sealed class EventLevelBoxController(EventLevelSelectorController levelSelector) : Component
{
    private const float OpeningSeconds = 0.8f;

    public required Skeleton boxSkeleton;
    public required Label keyCountText;

    private bool hasClickOpenBox;

    private EventLevelGroup Group => levelSelector.Group;

    public void OnClickBox()
    {
        if (Group.IsFull)
            Open();
        else if (Group.Preview is { } reward)
            EventLevelListTemplate.Preview(levelSelector, reward).Spawn(MainMenuController.Instance.overlayCanvas);
    }

    protected override void OnStart()
    {
        keyCountText.Text = $"{Group.totalKeys}/{Group.End}";
        (LevelDataController.Instance.lastestPassedLevel, LevelDataController.Instance.collectedGold) = (null, 0);
    }

    private void Open()
    {
        if (hasClickOpenBox)
            return;

        hasClickOpenBox = true;
        boxSkeleton.Play(KeyRigs.Open);
        Bursts.Cheer(Node);
        After(OpeningSeconds, levelSelector.OnClickOpenLevelBox);
    }
}
