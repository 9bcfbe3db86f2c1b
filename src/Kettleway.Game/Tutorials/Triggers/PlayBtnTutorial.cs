using Kettleway.Game.Menu;

namespace Kettleway.Game.Tutorials;

/// <summary>Starts a guide in the menu when a certain level is first chosen.</summary>
public sealed class PlayBtnTutorial(
    int id, string name, int chapter, int level, Func<MenuGuide> guide,
    CookingMessageType messageType = CookingMessageType.OnOpenLevelSelect)
    : GameEvent(id, name, messageType)
{
    public override void Handle(Message message)
    {
        if ((message.Int(0), message.Int(1)) != (chapter, level))
            return;

        UIController.Instance.CanBack = false;
        guide().ShowUnder(MainMenuController.Instance.cameraCanvas);
        Complete();
    }
}
