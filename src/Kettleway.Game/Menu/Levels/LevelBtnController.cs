namespace Kettleway.Game.Menu;

/// <summary>A level in the list: played, current or locked, with its stars and the key that it has yet to give.</summary>
public sealed class LevelBtnController : Component
{
    public required int chapter;
    public required int index;
    public required LevelSelectorController levelSelector;
    public required Box cakeBackground;
    public required Image[] stars;
    public required Node padlock;
    public required Node focusFrame;
    public required Node extraJobslevel;
    public required Skeleton keySkeletonAnimation;

    public bool canInteract { get; private set; }

    public Node key => keySkeletonAnimation.Node;

    private static DataController Data => DataController.Instance;

    /// <summary>The first level not yet won; past the last once all have been.</summary>
    private int ProgressMarker
    {
        get
        {
            var (highest, next) = (Data.GetHighestLevel(chapter), Data.GetNextLevel(chapter));
            return highest < next ? next : highest < 2 ? highest : Data.GetTotalLevelsPerRestaurant(chapter) + 1;
        }
    }

    public void OnSelectLevel()
    {
        if (!canInteract)
            return;

        keySkeletonAnimation.Play(KeyRigs.Shake, loop: true);
        LevelDataController.Instance.LoadLevel(chapter, index);
        focusFrame.Active = true;
        levelSelector.OnSelectLevel(this);
    }

    public void OnLostFocus()
    {
        focusFrame.Active = false;
        keySkeletonAnimation.Play(KeyRigs.Idle, loop: true);
    }

    protected override void OnCreated()
    {
        var level = LevelDataController.Instance.GetLevelData(chapter, index);
        var marker = ProgressMarker;
        canInteract = index <= marker;
        cakeBackground.Style = index == marker ? Face.Gold : canInteract ? Face.Blue : Face.Grey;
        padlock.Active = !canInteract;
        key.Active = canInteract && !level.IsKeyGranted();
        extraJobslevel.Active = LevelDetail.IsExtraJobOpen(level);
        foreach (var (place, star) in stars.Index())
            star.Sprite = LevelDetail.StarOf(won: place < level.Stars);
    }

    // At once, so that Play never starts a level other than the one whose detail shows.
    protected override void OnStart()
    {
        if (index == levelSelector.GetFocusLevelIndex())
            OnSelectLevel();
    }
}
