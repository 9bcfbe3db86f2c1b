using Kettleway.Game.Menu;

namespace Kettleway.Game.Tutorials;

/// <summary>
/// Makes the player use a control of the menu once. From its spawn to its last tap nothing else can be tapped, so that the
/// control is still there when the guide points at it.
/// </summary>
public abstract class MenuGuide : Component
{
    protected static MainMenuController MainMenu => MainMenuController.Instance;

    protected static LevelSelectorController LevelList => MainMenu.detailPanel.levelSelectorController;

    public void ShowUnder(Node? parent)
    {
        var root = new Node(GetType().Name);
        root.Screen("Guard", Depth.Guide - 1).Add(new Blocker());
        root.Add(this).Spawn(parent);
    }

    protected static void GiveBackKeyBack() => UIController.Instance.CanBack = true;

    protected static void PlayPopUp() => AudioController.Instance.PlaySfx(Sounds.Popup);

    /// <summary>Shows the first step, after the guide's delay if it has one.</summary>
    protected abstract Routine DelayActive();

    /// <summary>Shows one step, whose tap removes it.</summary>
    protected Spotlight Step(string key, Action onClick) => Spotlight.Build(key, key).EndsWith(onClick).Spawn(Node);

    /// <summary>Shows the last step, whose tap removes the whole guide.</summary>
    protected Spotlight LastStep(string key, Action onClick) => Step(key, () =>
    {
        onClick();
        Node.Hidden().Destroy();
    });

    protected override void OnStart() => Run(DelayActive());
}
