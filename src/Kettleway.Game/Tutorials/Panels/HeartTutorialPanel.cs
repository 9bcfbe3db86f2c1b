/*
 * Holds the level frozen for two taps: the first moves the light from the top bar to maskPos with
 * a second message, and the next resumes the level and removes the panel.
 */
namespace Kettleway.Game.Tutorials;

/// <summary>Shows the goal of hearts, then the heart on a customer's order.</summary>
public sealed class HeartTutorialPanel(Vector2 maskPos) : TutorialPanel
{
    private int clickCount;

    public static void Spawn(Vector2 position) => new HeartTutorialPanel(position).Init();

    public override void OnClick()
    {
        if (++clickCount == 1)
        {
            // The clock stays stopped between the messages, because Resume is only reached by a
            // later tap.
            Overlay.Says(Words["tut_heart_2"]).Follow(() => Focus.Around(maskPos, 130, 130));
            return;
        }

        Resume();
        Dismiss();
    }

    private void Init()
    {
        Freeze();
        Overlay.Says(Words["tut_heart_1"]).Explaining().Follow(() => LevelFocus.Display("Bar"));
        FitToCamera();
        Appear();
    }
}
