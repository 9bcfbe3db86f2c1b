/*
 * Keeps the energy counter in step with the clock. Starting up first grants what came due in the
 * meantime, then runs Tick, which once a second runs unlimited energy down, grants regenerated
 * energy and writes the countdown. The amounts and both time stamps live in Player, while
 * currentEnergy only remembers what is on screen. Purchases come back through
 * PlayIncreaseEnergyEffect, and unlimited minutes through PlayUnlimitedEnergyEffect, which
 * restarts the loop.
 */
using Kettleway.Game.Menu;
using static Kettleway.Game.Progression.Surroundings;

namespace Kettleway.Game.Progression;

/// <summary>The menu's energy counter. It also regenerates energy and runs unlimited energy down.</summary>
public sealed class EnergyController : Component
{
    /// <summary>
    /// In seconds, so one energy takes half an hour.
    /// </summary>
    public const int ENERGY_REPLENISH_TIME = 1800;

    private const string EnergyIcon = "icons/money/energy";
    private const float Scatter = 1.5f;
    private const float LegSeconds = 0.5f;

    public required Label energyCount;
    public required Label timeCountDown;
    public required Image energyIcon;
    public required Button buyEnergyBtn;
    public required Node cameraCanvas;

    /// <summary>The energy last shown; a rise over it is flown in.</summary>
    public int currentEnergy;

    private static bool IsUnlimited => Player.UnlimitedEnergyDuration > 0;

    /// <summary>
    /// Seconds since the moment from which the next energy is counted. It is negative when the
    /// clock has been set back behind that moment.
    /// </summary>
    private static double SinceReference => DataController.UtcStamp - Player.EnergyTimeStamp;

    public void SetTextEnergyCount() => energyCount.SetNumber(Player.Energy);

    public void OpenBuyEnergyPanel()
    {
        EnergyPanelController.Spawn(cameraCanvas, PlayIncreaseEnergyEffect);
        MarkPopupOpen();
    }

    public void PlayIncreaseEnergyEffect()
    {
        // Must be read before ShowEnergy overwrites currentEnergy. With 3 shown and 5 owned, two
        // tokens fly; after a loss the loop does not run at all.
        var gained = Player.Energy - currentEnergy;
        ShowEnergy();
        buyEnergyBtn.Node.Active = Player.Energy == 0;
        for (var i = 0; i < gained; i++)
            Token(cameraCanvas, EnergyIcon).Add(new ItemFlight(cameraCanvas.WorldPosition, energyIcon.Node.WorldPosition));
    }

    /// <summary>For minutes that have just been added. The countdown starts afresh when the token arrives.</summary>
    public void PlayUnlimitedEnergyEffect(Node? parent = null)
    {
        buyEnergyBtn.Node.Active = false;
        var token = Token(parent ?? cameraCanvas, ItemIcons.Of(ItemIds.UnlimitedEnergy));
        token.WorldPosition = cameraCanvas.WorldPosition;
        var aside = token.WorldPosition + new Vector2(Cosmetic.Range(-Scatter, Scatter), Cosmetic.Range(-Scatter, Scatter));
        // Two legs of half a second: a hop to a random point nearby, then the flight to the icon.
        // The countdown restarts only after the second leg.
        token.MoveToWorld(aside, LegSeconds, Ease.QuintOut)
            .Then(() => token.MoveToWorld(energyIcon.Node.WorldPosition, LegSeconds, Ease.QuadIn).Then(() =>
            {
                token.Destroy();
                RestartUnlimited();
            }));
    }

    protected override void OnStart()
    {
        CatchUp();
        ShowEnergy();
        buyEnergyBtn.Node.Active = Player.Energy == 0 && !IsUnlimited;
        StopRoutines();
        Run(Tick());
    }

    /// <summary>Grants what came due while the menu was closed. A clock that was set back takes energy away.</summary>
    private static void CatchUp()
    {
        var gain = (int)Math.Min(SinceReference / ENERGY_REPLENISH_TIME, DataController.MaxEnergy);
        // Moves on by whole periods only, so the remainder still counts. After 4000 seconds the
        // gain is 2, the stamp moves by 3600 and 400 seconds stay towards the next one. A negative
        // gain leaves the stamp alone; Regenerate resets it if it lies more than one period ahead.
        Player.EnergyTimeStamp += Math.Max(gain, 0) * ENERGY_REPLENISH_TIME;
        Player.Energy += gain;
    }

    private static Node Token(Node parent, string sprite) =>
        parent.Picture(sprite, 0, 0, 110).Node.Named("EnergyToken").Ordered(Depth.Flight);

    /// <summary>
    /// Minutes are not folded into hours: 1799 gives 29:59 and 5400 gives 90:00.
    /// </summary>
    private static string MinutesAndSeconds(int seconds) => $"{seconds / 60:D2}:{seconds % 60:D2}";

    private Routine Tick()
    {
        while (true)
        {
            // The run-down comes first, so the choice of text below already knows whether
            // unlimited energy has just ended.
            RunDownUnlimited();
            var waited = Regenerate();
            if (IsUnlimited)
                timeCountDown.Text = MinutesAndSeconds(Player.UnlimitedEnergyDuration);
            else if (Player.Energy < DataController.MaxEnergy)
                timeCountDown.Text = MinutesAndSeconds((int)Math.Max(ENERGY_REPLENISH_TIME - waited, 0));
            else
                timeCountDown.Key = "energy_full";
            yield return Wait.RealSeconds(1);
        }
    }

    private void RunDownUnlimited()
    {
        // Takes off the time since the last pass. The lower limit of 0 keeps a clock that was set
        // back from adding minutes.
        Player.UnlimitedEnergyDuration -= (int)Math.Max(DataController.UtcStamp - Player.UnlimitedEnergyTimeStamp, 0);
        if (IsUnlimited)
            Player.UnlimitedEnergyTimeStamp = DataController.UtcStamp;
        ShowMode();
    }

    /// <summary>Grants one energy if it is due, and returns the seconds that had been waited for it.</summary>
    private double Regenerate()
    {
        var waited = SinceReference;
        if (waited < -ENERGY_REPLENISH_TIME)
        {
            Player.EnergyTimeStamp = DataController.UtcStamp;
            return 0;
        }

        if (waited >= ENERGY_REPLENISH_TIME)
        {
            Player.EnergyTimeStamp += ENERGY_REPLENISH_TIME;
            Player.Energy++;
            ShowEnergy();
            buyEnergyBtn.Node.Active = false;
        }

        return waited;
    }

    private void RestartUnlimited()
    {
        // The old loop has to stop first, or two would run side by side. The stamp is then set to
        // now, so the first pass of the new loop takes off next to nothing.
        StopRoutines();
        Player.UnlimitedEnergyTimeStamp = DataController.UtcStamp;
        ShowMode();
        if (IsUnlimited)
            Run(Tick());
    }

    private void ShowEnergy()
    {
        currentEnergy = Player.Energy;
        SetTextEnergyCount();
    }

    private void ShowMode()
    {
        energyIcon.Sprite = IsUnlimited ? ItemIcons.Of(ItemIds.UnlimitedEnergy) : EnergyIcon;
        energyCount.Node.Active = !IsUnlimited;
    }
}
