/*
 * Writes the truck's state into the labels, buttons and skeleton of its panel, without changing
 * that state. SetTextIceCream, SetProgressMileStone and OnMaxlevel show what changes with a claim
 * or an upgrade. ShowWait and ShowReady are called every second by the refill loop and share
 * ShowState, which settles what is visible.
 */
using Kettleway.Game.Shop;

namespace Kettleway.Game.Progression;

/// <summary>What the truck's panel shows of the truck's state.</summary>
public sealed class IceCreamDisplay
{
    private const string AtMaxLevel = "max";

    public required Skeleton machineSkeleton;
    public required Node iceCreamIcon;
    public required Node noti;
    public required Label quatityIceCream;
    public required Label icreamTime;
    public required KitButton BtnCountDown;
    public required KitButton BtnClaim;
    public required KitButton btnUpgrade;
    public required Node btnMax;
    public required Label crr_claimIce, next_claimIce;
    public required Label crr_storgeIce, next_storgeIce;
    public required Label crr_timeupgrade, next_timeUpgrade;
    public required IReadOnlyList<Node> progressBarElement;
    public required IReadOnlyList<Node> progressLevel;

    public Label claimTxt => BtnClaim.Caption;

    public Label upgradeCost => btnUpgrade.Amount;

    public void OnMaxlevel()
    {
        // The upgrade button and the max label share one place, so exactly one of them is active.
        btnMax.Active = IceCreamTruck.Level == IceCreamTruck.MaxLevel;
        btnUpgrade.Node.Active = !btnMax.Active;
    }

    public void SetTextIceCream()
    {
        quatityIceCream.Text = $"{IceCreamTruck.Stock}/{IceCreamTruck.Storage}";
        claimTxt.Text = $"{Words["common_claim"]} {IceCreamTruck.Batch}";
        upgradeCost.SetNumber(IceCreamTruck.UpgradePrice);
        Compare(crr_claimIce, next_claimIce, level => $"{IceCreamTruck.ICECREAM_AMOUNT_MILESTONE[level]}");
        Compare(crr_storgeIce, next_storgeIce, level => $"{IceCreamTruck.ICECREAM_STORAGE_MILESTONE[level]}");
        Compare(crr_timeupgrade, next_timeUpgrade, level => HoursAndMinutes(IceCreamTruck.ICECREAM_WAITTIME_MILESTONE[level]));
    }

    public void SetProgressMileStone()
    {
        machineSkeleton.Skin = IceCreamRigs.SkinOf(IceCreamTruck.Level);
        // Both lists need an entry for every level from 0 to MaxLevel. At level 2, bars 0 to 2 are
        // lit and the icon stands on slot 2 alone.
        for (var level = 0; level <= IceCreamTruck.MaxLevel; level++)
        {
            progressBarElement[level].Active = level <= IceCreamTruck.Level;
            progressLevel[level].Active = level == IceCreamTruck.Level;
        }
    }

    public void ShowWait(int seconds)
    {
        ShowState(isReady: false, canClaim: false);
        icreamTime.Text = BtnCountDown.Caption.Text = CountdownFormat.Cooldown.Of(seconds);
    }

    public void ShowReady()
    {
        // A finished batch can be claimed only while the stock is below the storage. At or above
        // it the status reads full, and neither the claim button nor the countdown is shown.
        var hasRoom = IceCreamTruck.Stock < IceCreamTruck.Storage;
        ShowState(isReady: true, canClaim: hasRoom);
        icreamTime.Key = hasRoom ? "common_claim" : "Full";
    }

    /// <summary>
    /// Leftover seconds are dropped: 5400 gives 01h30' and 3599 gives 00h59'.
    /// </summary>
    private static string HoursAndMinutes(int seconds) => $"{seconds / 3600:D2}h{seconds / 60 % 60:D2}'";

    private static void Compare(Label current, Label next, Func<int, string> textAt)
    {
        // At the highest level both columns read "max" and textAt is not called, so no milestone
        // beyond the last is looked up.
        var canGrow = IceCreamTruck.Level < IceCreamTruck.MaxLevel;
        current.Text = canGrow ? textAt(IceCreamTruck.Level) : AtMaxLevel;
        next.Text = canGrow ? textAt(IceCreamTruck.NextLevel) : AtMaxLevel;
    }

    /// <summary>
    /// Three cases occur: waiting shows the countdown, ready with room shows the claim button, and
    /// ready without room shows neither.
    /// </summary>
    private void ShowState(bool isReady, bool canClaim)
    {
        (BtnCountDown.Node.Active, iceCreamIcon.Active) = (!isReady, isReady);
        BtnClaim.Node.Active = noti.Active = canClaim;
        var animation = isReady ? IceCreamRigs.Full : IceCreamRigs.Idle;
        // This runs every second, and playing the same animation again would start its loop over
        // each time.
        if (machineSkeleton.Current != animation)
            machineSkeleton.Play(animation, loop: true);
    }
}
