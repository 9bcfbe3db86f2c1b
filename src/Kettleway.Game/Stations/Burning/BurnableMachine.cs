/*
 * Runs a dish from done to served, burnt or thrown away. OnCooked starts the countdown, WhileDone
 * runs it down and Burn ends it, while a tap goes through OnSelect to ServeFood, which hands on a
 * finished dish or throws out a burnt one. Both ways out pass through Empty, which puts the
 * station back on standby. Subclasses supply Deliver and adjust the rest through the virtual
 * members.
 */
using Kettleway.Game.Level;

namespace Kettleway.Game.Stations;

/// <summary>Cooks for the work time, then burns unless the dish is taken; a double tap throws a burnt dish away.</summary>
public abstract class BurnableMachine : CookingMachine
{
    public Node? antiOverCookEffect;

    public override StationClips Clips => StationClips.Burnable;

    /// <summary>The food that is on the station now, and that a burn is recorded under.</summary>
    public virtual int CookedId => foodId;

    /// <summary>Whether a finished dish is counting down to its burn.</summary>
    public bool Burns => CanBurn && !Boosters.NoBurn;

    protected virtual int TossedId => foodId;

    protected virtual bool CanBurn => true;

    protected virtual bool SquashesOnTap => true;

    /// <summary>
    /// By default the collider goes off when ServeFood clears the station and on again at OnCooked;
    /// OffOnceFilled also turns it off while cooking, and Untouched leaves it alone.
    /// </summary>
    protected virtual TapRule TapRule => TapRule.OffOnceEmptied;

    /// <summary>Whether the warning on a no-burning level points above the station instead of at it.</summary>
    protected virtual bool RaisesViolation => true;

    protected virtual string? FillSound => processSfx;

    protected virtual string? DoneSound => completeSfx;

    protected virtual string BurnSound => burnSfx;

    public bool IsMachineStandby() => state == MachineStates.Standby;

    public override void OnSelect()
    {
        if (!isPlaying)
            return;

        if (SquashesOnTap)
            Squash();

        if (!ServeFood() && state == MachineStates.Completed)
            Refuse();
    }

    public override bool ServeFood()
    {
        // Measured before the stamp is renewed. Even a refused tap renews it, so the first of the
        // two taps may come before the dish burns.
        var isSecondTap = Time.Now - clickTimeStamp < Food.DoubleTapSeconds;
        clickTimeStamp = Time.Now;
        if (state == MachineStates.Completed && Deliver())
        {
            Empty();
        }
        else if (state == MachineStates.Burned && isSecondTap)
        {
            TossFood();
        }
        else
        {
            return false;
        }

        TakeTaps(false);
        return true;
    }

    public override void TossFood()
    {
        // TossedId is read after Empty, so an override must not rely on anything that Empty
        // clears.
        Empty();
        World.Find<TrashBinController>()?.TossTrash(TossedId);
    }

    public override void BackToWorkingStatus()
    {
        state = MachineStates.Completed;
        timeRemain = burnTime;
        TakeTaps(true);
        ShowCooked();
    }

    protected virtual float BurnSeconds(int tier) =>
        tier switch { PlayerTiers.Easier => 23, PlayerTiers.Harder => 12, _ => 15 };

    /// <summary>Hands the cooked dish on; false when nothing takes it.</summary>
    protected abstract bool Deliver();

    protected virtual void ShowCooked() => Play(Clips.Done);

    protected override void OnFilled()
    {
        base.OnFilled();
        antiOverCookEffect?.Active = CanBurn && Boosters.NoBurn;
        PlaySfx(FillSound);
        if (TapRule == TapRule.OffOnceFilled)
            TakeTaps(false);
    }

    protected override void OnCooked()
    {
        // Fixes the time for this dish; burnTime keeps the whole of it for the clock and for
        // BackToWorkingStatus.
        burnTime = timeRemain = BurnSeconds(PlayerClassifyController.Instance.GetPlayerTier());
        TakeTaps(true);
        ShowCooked();
        PlaySfx(DoneSound);
        if (!Burns)
            HideClock();
    }

    protected override void WhileDone()
    {
        if (!Burns)
            return;

        timeRemain -= Time.Delta;
        // With 15 seconds to burn and 5 left, the clock shows about 0.67. The division needs
        // BurnSeconds to be above zero.
        ShowClock(1 - timeRemain / burnTime, isCooking: false);
        if (timeRemain <= 0)
            Burn();
    }

    protected virtual void Burn()
    {
        // Set before Play, since an override may choose what to show by the state, as
        // HauChickenMachineController does.
        state = MachineStates.Burned;
        HideClock();
        Play(Clips.Burnt);
        PlaySfx(BurnSound);
        ReportBurn();
    }

    protected virtual void Empty()
    {
        state = MachineStates.Standby;
        HideClock();
        Play(Clips.Emptied);
        antiOverCookEffect?.Active = false;
    }

    private void ReportBurn()
    {
        var game = World.Find<GameController>();
        var condition = LevelDataController.Instance.currentLevel.ConditionType();
        var above = Node.WorldPosition + Vector2.UnitY;
        game?.OnFoodBurned(CookedId);
        // On a no-burning level the burn goes out as a violation through the game; elsewhere it is
        // a plain message, sent even when no game is found.
        if (condition == ConditionTypes.NoBurning)
            game?.SendMessageBurnedViolate(RaisesViolation ? above : Node.WorldPosition);
        else
            MessageManager.Instance.SendMessage(new Message(CookingMessageType.OnFoodBurned, condition, above, this));
    }

    private void TakeTaps(bool isOn)
    {
        if (TapRule != TapRule.Untouched)
            Node.Get<Collider>()?.Enabled = isOn;
    }
}
