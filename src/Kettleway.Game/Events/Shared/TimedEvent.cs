namespace Kettleway.Game.Events;

/// <summary>
/// An event that runs once per install, for a fixed time from its introduction, and the keys that hold its state.
/// </summary>
public sealed class TimedEvent
{
    public const int Day = 86_400;

    private const int RevertArmed = 1;
    private const int Reverted = 2;

    /// <summary>Names its button, and begins the name of its panel.</summary>
    public required string Name { get; init; }

    /// <summary>Begins the keys of its texts.</summary>
    public required string TextKey { get; init; }

    public required Func<EventDataHolder> Holder { get; init; }

    public required Func<EventIntroduction> Introduction { get; init; }

    public required int RunSeconds { get; init; }

    /// <summary>What is added to the end stamp when the panel opens after it.</summary>
    public required int ExtensionSeconds { get; init; }

    public required string ShownKey { get; init; }

    public required string EndKey { get; init; }

    public required string DoneKey { get; init; }

    /// <summary>Of its tickets, hearts or oranges.</summary>
    public required string PointsKey { get; init; }

    public required string TutorialKey { get; init; }

    /// <summary>Only an event that can raise the energy cap has one.</summary>
    public string? EnergyRevertKey { get; init; }

    /// <summary>Tells level play and the shop that a pass has run out.</summary>
    public string? ClosedKey { get; init; }

    public bool IsActive => Holder().GetActiveEvent();

    public bool IsIntroduced => Prefs.GetInt(ShownKey) == 1;

    /// <summary>Introduced and switched on, whether or not its time is up.</summary>
    public bool IsOn => IsIntroduced && IsActive;

    public bool IsRunning => IsOn && !IsDone;

    public bool IsClosed => ClosedKey is not null && Prefs.GetFlag(ClosedKey);

    /// <summary>Whether its end has yet to take a raised energy cap back.</summary>
    public bool IsRevertArmed => EnergyRevertKey is not null && Prefs.GetInt(EnergyRevertKey) == RevertArmed;

    public bool IsDone => Prefs.GetInt(DoneKey) == 1;

    public int Points => Prefs.GetInt(PointsKey);

    public double SecondsLeft => Prefs.GetFloat(EndKey) - DataController.LocalStamp;

    public bool HasBegun => Clock.LocalNow >= ToolHelper.ToDateTime(Holder().GetDayStartEvent());

    public bool IsIntroductionDue => IsActive
        && Prefs.GetInt(ShownKey) == 0
        && IsWon(Holder().GetLevelOpenEvent())
        && HasBegun
        && Clock.LocalNow < ToolHelper.ToDateTime(Holder().GetDayEndEvent());

    /// <summary>Whether an opening level, given as [chapter, level], has been won.</summary>
    public static bool IsWon(int[] level) => DataController.Instance.GetLevelState(level[0], level[1]) > 0;

    public void Begin() => Prefs.SetFloat(EndKey, (float)(DataController.LocalStamp + RunSeconds));

    public void AddPoints(int count) => Prefs.Increase(PointsKey, count);

    public void SetRevertArmed(bool isArmed)
    {
        if (EnergyRevertKey is not null)
            Prefs.SetInt(EnergyRevertKey, isArmed ? RevertArmed : Reverted);
    }

    public void ExtendIfOver()
    {
        if (SecondsLeft <= 0)
            Prefs.SetFloat(EndKey, Prefs.GetFloat(EndKey) + ExtensionSeconds);
    }

    public void EndIfOver()
    {
        if (!IsIntroduced || SecondsLeft > 0)
            return;

        if (ClosedKey is not null)
            Prefs.SetFlag(ClosedKey);
        Prefs.SetFlag(DoneKey);
        Prefs.SetInt(PointsKey, 0);
    }
}
