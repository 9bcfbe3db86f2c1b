namespace Kettleway.Game.Menu;

// Choosing restaurants and zones, and what follows a restaurant's last key box.
public sealed partial class MainMenuController
{
    private const float SecondsBetweenTaps = 0.5f;
    private const int LastFoundRestaurant = 10;
    private const int HighestStoredChapter = 4;
    private const int ComingSoonStandIn = 15;
    private const int ZoneRubies = 10;
    private const int RestaurantRubies = 40;
    private const int CompletionMinutes = 30;

    private float clickTimeStamp = float.NegativeInfinity;

    public ScrollView resBackground => activeRestaurantCollection.resBackground;

    public void OnSelectRestaurant(int chapter)
    {
        if (Time.Now - clickTimeStamp < SecondsBetweenTaps)
            return;
        clickTimeStamp = Time.Now;
        if (isRewarding)
            return;

        if (!Data.IsRestaurantUnlocked(chapter))
        {
            After(0.25f, () => ExplainLock(chapter));
            return;
        }

        Prefs.SetInt(MenuKeys.CurrentChapter, Math.Min(chapter, HighestStoredChapter));
        Data.currentChapter = chapter;
        detailPanel.OpenDetailPanel(MenuView.Levels);
    }

    public void OpenLastestRestaurant() =>
        OnSelectRestaurant(Enumerable.Range(1, LastFoundRestaurant).FirstOrDefault(IsLastOpen, LastFoundRestaurant));

    public void OnOpenMaxResInZone() => OnSelectRestaurant(Data.GetHighestRes());

    public void RefreshKeyBanners() => activeRestaurantCollection.restaurantButtons.ForEach(button => button.RefreshKeyBanner());

    public void UnlockResAndCollectReward() => Run(DelayUnlockAndCollectReward(Data.currentChapter));

    public void OnClickZoneBtn()
    {
        if (!isRewarding)
            SceneController.Instance.LoadScene(SceneNames.Zones, saveData: true);
    }

    /// <summary>Offers the best zone that the keys allow.</summary>
    public void OnClickSwitchZone()
    {
        if (isRewarding)
            return;

        tabIndex = MenuView.Popup;
        var best = Zones.BestFor(Data.GetTotalKeyGranted());
        if (best > Zones.Current)
        {
            ZoneUnlockTemplate.Next(best).Spawn(overlayCanvas).Init(best);
            World.Find<AirPlaneAnimationController>()?.isPlanesRuning = true;
        }
        else if (best == Zones.Last)
        {
            ZoneUnlockTemplate.ComingSoon().Spawn(overlayCanvas).Init(Zones.ComingSoon);
        }
        else
        {
            ZoneUnlockTemplate.Locked(best + 1).Spawn(overlayCanvas);
        }
    }

    public void OnChooseZone(int zoneIndex)
    {
        Data.currentChapter = 0;
        Zones.Enter(zoneIndex);
    }

    private static bool IsLastOpen(int chapter) => !Data.IsRestaurantUnlocked(chapter + 1);

    private void ExplainLock(int chapter)
    {
        if (Data.GetRestaurantById(chapter) is null)
            RestaurantUnlockTemplate.ComingSoon().Spawn(overlayCanvas).Init(ComingSoonStandIn);
        else
            RestaurantUnlockTemplate.Locked().Spawn(overlayCanvas).Init(chapter);
    }

    // The reward is marked as taken some seconds before it is paid, so the map takes no taps that could leave the scene.
    private Routine DelayUnlockAndCollectReward(int chapter)
    {
        isRewarding = true;
        yield return Wait.For(Complete(chapter));
        isRewarding = false;
    }

    private Routine Complete(int chapter)
    {
        var map = activeRestaurantCollection;
        detailPanel.OnHide();
        RefreshKeyBanners();
        yield return Wait.RealSeconds(0.2f);
        Data.SetRestaurantRewarded(chapter);
        yield return Wait.RealSeconds(0.2f);
        map.InitiateResBtns();
        yield return Wait.RealSeconds(0.2f);
        if (chapter >= DataController.MAX_RESTAURANT)
            yield break;

        if (Zones.Of(chapter + 1) != Zones.Of(chapter))
        {
            resBackground.JumpTo(map.switchZone);
            PayCompletion(ZoneRubies, then: map.ShowSwitchZoneTutorial);
            yield break;
        }

        if (map.GetRestaurantById(chapter + 1) is { } next)
            yield return Wait.For(Unveil(next));
        if (Prefs.GetInt(MenuKeys.LegacyRated) == 0)
            PayCompletion(RestaurantRubies, then: sandwichPanel.settingPanel.OnClickRateUs);
    }

    private Routine Unveil(Node restaurant)
    {
        resBackground.FocusOn(restaurant, speed: 3);
        yield return Wait.RealSeconds(2.5f);
        AudioController.Instance.PlaySfx(Sounds.Unlock);
        Bursts.Cheer(restaurant);
        yield return Wait.RealSeconds(1);
    }

    private void PayCompletion(int rubies, Action then)
    {
        UiRewardPanel.Init(0, rubies, CompletionMinutes, [], [], true, AdsSetting.DefaultName, then, 1);
        tabIndex = MenuView.Popup;
    }
}
