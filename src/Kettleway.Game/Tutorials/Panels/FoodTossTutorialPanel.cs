/*
 * Stops the clock and lights a station until two taps come within half a second, then restarts the
 * level, tosses the station's food and removes the panel.
 */
using Kettleway.Game.Level;
using Kettleway.Game.Stations;

namespace Kettleway.Game.Tutorials;

/// <summary>Has the player throw a burnt dish away with a double tap.</summary>
public sealed class FoodTossTutorialPanel(Machine burnMachine) : TutorialPanel
{
    private const float DoubleTapSeconds = 0.5f;

    private float timeStamp;

    public static void Spawn(Machine station) => new FoodTossTutorialPanel(station).Init();

    public override void OnClick()
    {
        // Taps 0.4 s apart toss the food. At 0.6 s apart, the later tap only counts as a new first
        // one.
        if (Time.RealNow - timeStamp > DoubleTapSeconds)
        {
            timeStamp = Time.RealNow;
            return;
        }

        Thaw();
        burnMachine.TossFood();
        Dismiss();
    }

    private void Init()
    {
        Freeze();
        Overlay.Says(Words["tut_toss"]).Follow(burnMachine.Node).Hand.Play(HandRig.DoubleClick, loop: true);
        Appear();
    }
}
