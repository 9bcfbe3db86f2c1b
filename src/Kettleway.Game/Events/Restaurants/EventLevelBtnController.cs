/*
 * Sets a level button's look once, in OnCreated, from the stored level states, and passes a tap on
 * to the selector if the level can be played. The selector lights the focus frame and clears it as
 * the choice moves.
 */
namespace Kettleway.Game.Events;

/// <summary>A level of an event restaurant: passed, with its key; current; or locked.</summary>
public sealed class EventLevelBtnController(EventLevelSelectorController levelSelector, int index) : Component
{
    public required Box cakeBackground;
    public required Node focusFrame;
    public required Node key;
    public required Node padlock;

    public int Level => index;

    private bool IsPassed => IsWon(index);

    /// <summary>
    /// Levels open in order: level 4 needs a win on level 3, while level 1 is open from the start.
    /// </summary>
    private bool canInteract => IsPassed || index == 1 || IsWon(index - 1);

    public void OnSelectLevel()
    {
        if (canInteract)
            levelSelector.OnSelectLevel(this);
    }

    public void OnLostFocus() => focusFrame.Active = false;

    protected override void OnCreated()
    {
        cakeBackground.Style = IsPassed ? Face.Blue : canInteract ? Face.Gold : Face.Grey;
        (key.Active, padlock.Active) = (IsPassed, !canInteract);
    }

    private bool IsWon(int level) => EventDataController.Instance.GetLevelState(levelSelector.Chapter, level) > 0;
}
