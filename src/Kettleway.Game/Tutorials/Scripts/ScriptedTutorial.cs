using Kettleway.Game.Level;
using Kettleway.Game.Stations;

namespace Kettleway.Game.Tutorials;

/// <summary>
/// Plays the opening of a level: each step lets the game run, freezes it under an overlay, and makes the tap that the overlay
/// points at. No tap's result is looked at. After the last step the level's loop takes over.
/// </summary>
public abstract class ScriptedTutorial : Component
{
    /// <summary>The usual wait for the first customer to sit down.</summary>
    protected const float Seating = 1;

    /// <summary>The usual wait between two taps, in which the first is seen to work.</summary>
    protected const float Beat = 0.25f;

    private const float InstantCookWait = 0.2f;

    /// <summary>An order is only looked at. The back key stays off until the level's loop starts.</summary>
    public static void OnClickOrderTut() => HoldBackKey();

    protected static float WorkTime(int machineId) => DataController.Instance.GetMachineWorkTime(machineId);

    protected static float CookingWait(int machineId, float margin) =>
        Boosters.InstantCook ? InstantCookWait : WorkTime(machineId) + margin;

    /// <summary>Waits in game time, then shows the overlay until it is tapped.</summary>
    protected static Wait Step(float after, Spotlight overlay, Action? onClick = null) =>
        Wait.For(ShowLater(after, overlay, onClick));

    protected static Routine Show(Spotlight overlay, Action? onClick = null)
    {
        var isTapped = false;
        overlay.EndsWith(() =>
        {
            (Time.Scale, isTapped) = (1, true);
            onClick?.Invoke();
        });
        (overlay.Node.Active, Time.Scale) = (true, 0);
        yield return Wait.Until(() => isTapped);
    }

    protected abstract Routine Script();

    protected virtual void Finish()
    {
        GameController.Instance.ManualStartGameLoop();
        Node.Destroy();
    }

    protected override void OnStart() => Run(Play());

    private static void HoldBackKey() => UIController.Instance.CanBack = false;

    private static Routine ShowLater(float seconds, Spotlight overlay, Action? onClick)
    {
        yield return Wait.Seconds(seconds);
        yield return Wait.For(Show(overlay, onClick));
    }

    private Routine Play()
    {
        HoldBackKey();
        yield return Wait.For(Script());
        Finish();
    }
}
