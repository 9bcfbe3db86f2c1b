namespace Kettleway.Game.Menu;

/// <summary>Tells how many keys a locked restaurant needs, and leads to where they are earned.</summary>
public sealed class RestaurantUnlockPanel : Popup
{
    /// <summary>None of the three in the coming-soon twin, which has no restaurant to tell of.</summary>
    public Image? resImage;
    public Label? resName;
    public Label? unlockCondition;

    protected override float CloseSeconds => 0.25f;

    public void Init(int chapter)
    {
        Open();
        SetPanelDetail(chapter);
    }

    public void SetPanelDetail(int chapter)
    {
        var data = DataController.Instance;

        // A zone's first restaurant has no picture here, and shows that of the one before it.
        resImage?.Sprite = MapTemplate.BuildingOf(Zones.EndsWith(chapter - 1) ? chapter - 1 : chapter);
        resName?.Key = MapTemplate.NameKeyOf(chapter);
        unlockCondition?.Text = data.GetRestaurantById(chapter) is { } restaurant
            ? Words.Format("res_unlock_message", data.GetTotalKeyGranted(), restaurant.keyRequired)
            : "";
    }

    public void OnClickClose() => Close();

    public void OnClickFind()
    {
        if (Close())
            MainMenuController.Instance.OpenLastestRestaurant();
    }
}
