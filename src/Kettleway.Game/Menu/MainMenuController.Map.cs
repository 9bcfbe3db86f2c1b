/*
 * Taps on restaurants run through OnSelectRestaurant, which ignores them while isRewarding is set,
 * explains a locked restaurant, and otherwise stores the chapter and opens the level list. The
 * zone button offers a new zone, a lock or a coming-soon notice, depending on the granted keys.
 * UnlockResAndCollectReward starts a timed routine that marks the restaurant as rewarded, shows
 * what follows on the map, and then offers the prize.
 */
using Kettleway.Game.Progression;
using Kettleway.Game.Shop;

namespace Kettleway.Game.Menu;

// Choosing restaurants and zones, and what follows a restaurant's last key box.
public sealed partial class MainMenuController
{
    private const float MostOverscroll = 0.08f;
    private const int LastFoundRestaurant = 10;
    private const int HighestStoredChapter = 4;
    private const int ComingSoonStandIn = 15;
    private const int ZoneRubies = 10;
    private const int RestaurantRubies = 40;
    private const int CompletionMinutes = 30;

    private readonly TapSpacing _restaurantTaps = new();

    public ScrollView resBackground => activeRestaurantCollection.resBackground;

    public void OnSelectRestaurant(int chapter)
    {
        if (!_restaurantTaps.Accept() || isRewarding)
            return;

        if (!Data.IsRestaurantUnlocked(chapter))
        {
            After(0.25f, () => ExplainLock(chapter));
            return;
        }

        // The preference holds at most 4, while Data keeps the true chapter: opening 7 stores 4
        // here but sets currentChapter to 7.
        Prefs.SetInt(MenuKeys.CurrentChapter, Math.Min(chapter, HighestStoredChapter));
        Data.currentChapter = chapter;
        detailPanel.OpenDetailPanel(MenuView.Levels);
    }

    /// <summary>
    /// Finds the first chapter whose successor is locked: with 1 to 3 open, that is 3. If there is
    /// none up to 10, it takes 10.
    /// </summary>
    public void OpenLastestRestaurant() =>
        OnSelectRestaurant(Enumerable.Range(1, LastFoundRestaurant).FirstOrDefault(IsLastOpen, LastFoundRestaurant));

    public void OnOpenMaxResInZone() => OnSelectRestaurant(Data.GetHighestRes());

    public void RefreshKeyBanners() => activeRestaurantCollection.restaurantButtons.ForEach(button => button.RefreshKeyBanner());

    /// <summary>
    /// The chapter is read now and handed over, so a later change of currentChapter does not move
    /// the reward to another restaurant.
    /// </summary>
    public void UnlockResAndCollectReward() => Run(DelayUnlockAndCollectReward(Data.currentChapter));

    /// <summary>Keeps the map from being pulled far past either end.</summary>
    public void OnScrollValueChange(Vector2 value)
    {
        // Only a value outside the limits is written back: 1.2 becomes 1.08, while 1.05 stays.
        if (value.X is < -MostOverscroll or > 1 + MostOverscroll)
            resBackground.Normalized = value with { X = Math.Clamp(value.X, -MostOverscroll, 1 + MostOverscroll) };
    }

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
        // 0 means that no restaurant is chosen, so EnterAfresh opens a popup of the day instead of
        // the detail panel.
        Data.currentChapter = 0;
        Zones.Enter(zoneIndex);
    }

    private static bool IsLastOpen(int chapter) => !Data.IsRestaurantUnlocked(chapter + 1);

    /// <summary>
    /// A zone's last restaurant pays 10 rubies, and another below MAX_RESTAURANT pays 40 if
    /// LegacyRated is 0. Null means no prize, and then the offer is skipped.
    /// </summary>
    private static Prize? CompletionPrize(int chapter)
    {
        if (Zones.EndsWith(chapter))
            return new(Rubies: ZoneRubies, Minutes: CompletionMinutes);

        var isPaid = chapter < DataController.MAX_RESTAURANT && Prefs.GetInt(MenuKeys.LegacyRated) == 0;
        return isPaid ? new(Rubies: RestaurantRubies, Minutes: CompletionMinutes) : null;
    }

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
        var (map, prize) = (activeRestaurantCollection, CompletionPrize(chapter));
        isRewarding = true;
        detailPanel.OnHide();
        RefreshKeyBanners();
        yield return Wait.RealSeconds(0.2f);

        Data.SetRestaurantRewarded(chapter);
        // Runs in the same step as the marking, with no wait between them; the result goes to
        // Offer once the map has been shown.
        var debt = prize?.Owe();
        yield return Wait.RealSeconds(0.2f);

        map.InitiateResBtns();
        yield return Wait.RealSeconds(0.2f);

        // Unveil takes 3.5 seconds and is waited for, so the prize comes up only after the next
        // restaurant has been shown, about 4.1 seconds from the start.
        if (Zones.EndsWith(chapter))
            resBackground.JumpTo(map.switchZone);
        else if (chapter < DataController.MAX_RESTAURANT && map.GetRestaurantById(chapter + 1) is { } next)
            yield return Wait.For(Unveil(next));

        Action leadOn = Zones.EndsWith(chapter) ? map.ShowSwitchZoneTutorial : sandwichPanel.settingPanel.OnClickRateUs;
        prize?.Offer(canDouble: true, AdsSetting.DefaultName, then: leadOn, debt: debt);
        isRewarding = false;
    }

    private Routine Unveil(Node restaurant)
    {
        resBackground.FocusOn(restaurant, speed: 3);
        yield return Wait.RealSeconds(2.5f);
        AudioController.Instance.PlaySfx(Sounds.Unlock);
        Bursts.Cheer(restaurant);
        yield return Wait.RealSeconds(1);
    }
}
