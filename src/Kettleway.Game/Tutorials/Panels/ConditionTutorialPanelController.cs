/*
 * Stops the clock and lights one top-bar display, looked up by name, under a message until a tap
 * restarts the level and removes the panel.
 */
namespace Kettleway.Game.Tutorials;

/// <summary>Explains one of the level's displays.</summary>
public sealed class ConditionTutorialPanelController : TutorialPanel
{
    public static void Spawn(string message, string display) => new ConditionTutorialPanelController().Init(message, display);

    public override void OnClick()
    {
        Resume();
        Dismiss();
    }

    private void Init(string message, string display)
    {
        UIController.Instance.CanBack = false;
        Freeze();
        // Follow gets a function, not a fixed place, so the lookup is left to the spotlight.
        Overlay.Says(message).Explaining().Follow(() => LevelFocus.Display(display));
        FitToCamera();
        Appear();
    }
}
