using Kettleway.Game.Level;

namespace Kettleway.Game.Tutorials;

/// <summary>Lights the place where the level's condition was broken, with the displays out of the way.</summary>
public sealed class ConditionViolatePanelController : TutorialPanel
{
    private Node? mainCanvas;

    public static void Spawn(Vector2 position, string message) => new ConditionViolatePanelController().Init(position, message);

    public override void OnClick()
    {
        Resume();
        Dismiss();
        mainCanvas?.Alpha = 1;
    }

    private void Init(Vector2 position, string message)
    {
        UIController.Instance.CanBack = false;
        Overlay.Says(message).Explaining().Follow(() => Focus.Around(position, 300, 340));

        // Faded, not switched off: a pudding that is running on it must still wear off.
        mainCanvas = World.Find<LevelHud>()?.Node;
        mainCanvas?.Alpha = 0;
        Appear();
        Run(FreezeNextFrame());
    }

    private Routine FreezeNextFrame()
    {
        yield return Wait.Frame;
        Freeze();
    }
}
