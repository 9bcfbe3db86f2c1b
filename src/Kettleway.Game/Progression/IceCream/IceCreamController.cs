/*
 * Connects the truck's rules to the map, the panel and the guides. IceCreamTruck works out stock,
 * levels and prices, IceCreamDisplay draws them, and this class calls both in turn. Each change
 * ends in Refresh, which redraws the panel and restarts the one-second refill loop that also
 * drives the map's notification. InitIceCreamTruck has to run for an unlocked truck to appear on
 * the map.
 */
using Kettleway.Game.Menu;
using Kettleway.Game.Services;
using static Kettleway.Game.Progression.Surroundings;

namespace Kettleway.Game.Progression;

/// <summary>Runs the ice-cream truck on the map, and its panel, where a batch is claimed and the truck upgraded.</summary>
public sealed class IceCreamController : IceCreamPanelController
{
    private const string UpgradeGuideShownKey = "has_display_icecream_upgrade_tut";
    private const string Source = "ice_cream_panel";
    private const float ShortfallSeconds = 4;

    public required Node mapTruck;
    public required Skeleton iceCreamCar;
    public required Node notification;
    public required IceCreamDisplay display;
    public required IceCreamUpgradeEffect EffectUpgradeIceCream;

    private RoutineHandle? _refill;

    protected override float CloseSeconds => 0.3f;

    public void InitIceCreamTruck()
    {
        display.OnMaxlevel();
        mapTruck.Active = IceCreamTruck.IsUnlocked;
        // A locked truck stays hidden and starts no refill loop.
        if (!IceCreamTruck.IsUnlocked)
            return;

        Refresh();
        DressMapTruck();
    }

    public void OnBtnIceCreamCarClick() => OnSHowPanel();

    /// <summary>The popup chain's entry: brings the truck into view and points at it, after the win that unlocks it.</summary>
    public bool TryIntroduce(LevelData won)
    {
        // The win is tested first, so the introduction is claimed only after level 9 of chapter 1.
        if (won is not { chapter: 1, id: 9 } || !MenuGuides.Claim(OneTime.Introductions.IceCreamTruck))
            return false;

        MarkPopupOpen();
        // Going back stays barred until the spotlight ends, and the callback that lifts this also
        // opens the panel.
        UIController.Instance.CanBack = false;
        InitIceCreamTruck();
        MainMenu.resBackground.FocusOn(mapTruck);
        IceCreamTruckTutorial.Build(mapTruck).Spawn(MainMenu.cameraCanvas).spotlight.EndsWith(() =>
        {
            UIController.Instance.CanBack = Player.IsClaimIceCream = true;
            OnBtnIceCreamCarClick();
        });
        return true;
    }

    public void OnSHowPanel()
    {
        if (!IceCreamTruck.IsUnlocked)
        {
            World.Require<ItemMessagePanel>().Show(Player.GetItemUnlockMessage(ItemIds.IceCream) ?? "");
        }
        else if (Open())
        {
            Refresh();
            // The guide waits a quarter of a second after opening, and GuideToClaim checks again
            // whether the panel is still open.
            After(0.25f, GuideToClaim);
        }
    }

    public void OnBtnClaimClick()
    {
        // Claim changes the truck's state and returns the amount for the ledger, so it must come
        // before the save and the refresh.
        Ledger.Earned(Player.GetItemName(ItemIds.IceCream), Source, IceCreamTruck.Claim());
        Bursts.Stars(display.quatityIceCream.Node);
        Player.SaveData(true);
        Refresh();
        if (MenuGuides.Claim(OneTime.Introductions.IceCreamUpgrade, UpgradeGuideShownKey))
            Guide(UpgradeAdvice(), display.btnUpgrade, () => Analytics.LogEvent("tut_icecream_upgrade"));
    }

    public void OnBtnUpgradeClick()
    {
        // Read once before the upgrade, so that the check, the payment and both records use the
        // same figure even though the level changes below.
        var price = IceCreamTruck.UpgradePrice;
        if (Player.Ruby < price)
        {
            Toast.Say(Words.Format("truck_need_rubies", price, Player.Ruby), ShortfallSeconds);
            OpenRubyShop();
            return;
        }

        Player.Ruby -= price;
        Ledger.Spent(Ledger.Ruby, Source, price);
        APIController.Instance.LogEventSpentRuby(price, "upgrade_icecream");
        IceCreamTruck.Upgrade();
        Player.SaveData(true);
        AudioController.Instance.PlaySfx(Sounds.TruckUpgrade);
        Refresh();
        Run(Celebrate());
    }

    public override void OnHide()
    {
        // Close goes first, and if it refuses nothing else happens. The flag is cleared before the
        // menu is shown, so the menu is brought up this way once for each time the flag is set.
        if (!Close() || !Prefs.GetFlag(IceCreamTruck.TutorialDueKey))
            return;

        Prefs.SetFlag(IceCreamTruck.TutorialDueKey, false);
        MainMenu.DisplayMenuPanel();
    }

    protected override void OnStart() => After(0.25f, InitIceCreamTruck);

    private void DressMapTruck() => iceCreamCar.Skin = IceCreamRigs.SkinOf(IceCreamTruck.Level);

    private static void Guide(string text, Button target, Action onTap)
    {
        var guide = Spotlight.Build("TruckGuide", "").Follow(target.Node).EndsWith(onTap);
        // The text is set here in finished form, because the upgrade advice may have a price
        // formatted into it.
        guide.Speech.tutorialMessage.Text = text;
        guide.Spawn();
    }

    /// <summary>A player who cannot pay for the upgrade yet is told what it costs and where rubies come from.</summary>
    private static string UpgradeAdvice() => Player.Ruby >= IceCreamTruck.UpgradePrice
        ? Words["truck_guide_upgrade"]
        : Words.Format("truck_guide_upgrade_later", IceCreamTruck.UpgradePrice);

    private void GuideToClaim()
    {
        // IsOpen is tested first, so a panel closed during the delay does not use up the guide.
        if (!IsOpen || !MenuGuides.Claim(OneTime.Introductions.IceCreamClaim))
            return;

        // The tap on the guide makes the claim itself, which can lead straight on to the upgrade
        // guide.
        Guide(Words["truck_guide_claim"], display.BtnClaim, () =>
        {
            Analytics.LogEvent("tut_icecream_claim");
            OnBtnClaimClick();
        });
    }

    private void Refresh()
    {
        display.SetTextIceCream();
        display.SetProgressMileStone();
        // Two loops at once would count two seconds for each one that passes, so the old one is
        // stopped before the next starts.
        _refill?.Stop();
        _refill = Run(ReplenishIceCream());
    }

    private Routine ReplenishIceCream()
    {
        // Time spent away is made up once at the start; from then on the loop counts single
        // seconds. A ready batch stops the counting, but the loop goes on, so the display follows
        // when the state changes.
        IceCreamTruck.CatchUp();
        while (true)
        {
            notification.Active = IceCreamTruck.IsReady;
            if (IceCreamTruck.IsReady)
            {
                display.ShowReady();
            }
            else
            {
                IceCreamTruck.CountSecond();
                display.ShowWait(Player.IceCreamDuration);
            }

            yield return Wait.RealSeconds(1);
        }
    }

    /// <summary>
    /// Lasts four seconds: two with the truck, two with the cheering vendor. The map truck gets its
    /// new skin only at the end, once the effect is hidden.
    /// </summary>
    private Routine Celebrate()
    {
        display.OnMaxlevel();
        EffectUpgradeIceCream.Show(IceCreamTruck.Level);
        yield return Wait.Seconds(2);
        EffectUpgradeIceCream.EffectHuman.Play(IceCreamRigs.Cheer, loop: true);
        Player.SaveData(false);
        yield return Wait.Seconds(2);
        EffectUpgradeIceCream.Node.Active = false;
        DressMapTruck();
    }
}
