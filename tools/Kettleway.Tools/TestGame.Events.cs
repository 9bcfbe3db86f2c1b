using Kettleway.Game.Events;

namespace Kettleway.Tools;

public sealed partial class TestGame
{
    /// <summary>A morning inside the windows of Christmas Night and of the calendar.</summary>
    public static readonly DateTime ThirdOfDecember = new(2026, 12, 3, 10, 0, 0, DateTimeKind.Utc);

    /// <summary>The idle menu of a player who has passed every event's opening level.</summary>
    public static TestGame AmongEvents(Action<DataController>? prepare = null, DateTime? utcNow = null) =>
        Loaded(data => (prepare ?? (_ => { }))(PastOpeningLevels(data)), utcNow ?? ThirdOfDecember).Revisit();

    /// <summary>The same, in the middle of an event that has been introduced and explained.</summary>
    public static TestGame During(TimedEvent running, int points, Action<DataController>? prepare = null) => AmongEvents(data =>
    {
        StartEvent(running, points);
        prepare?.Invoke(data);
    });

    public static void StartEvent(TimedEvent running, int points)
    {
        running.Begin();
        Prefs.SetFlag(running.ShownKey);
        Prefs.SetInt(running.PointsKey, points);
    }

    /// <summary>Enters the menu afresh and closes whatever it opens by itself.</summary>
    public TestGame Revisit()
    {
        App.Enter();
        LevelDataController.Instance.lastestPassedLevel = null;
        Enter(SceneNames.MainMenu).Run(1.2f);
        for (var tries = 0; TopPopup is not null && tries < 5; tries++)
            PressBack().Run(0.5f);
        return this;
    }

    private static DataController PastOpeningLevels(DataController data)
    {
        Prefs.SetInt(PrefKeys.FirstMysteryBox, 2);
        return data.WinThrough(2, 15);
    }
}
