/*
 * Shows a single overlay after two seconds of game time. The step carries no tap action: the
 * pudding is used in Finish, once the script has ended.
 */
using Kettleway.Game.Level;

namespace Kettleway.Game.Tutorials;

/// <summary>One tap that starts the level and spends a pudding on it.</summary>
public sealed class PuddingTutorialController : ScriptedTutorial
{
    public required Spotlight puddingTutorialPanel;
    public required PuddingItemController puddingItem;
    public required IceCreamItem iceCreamItem;

    public void OnClickUsePudding()
    {
        puddingItem.OnClickPudding();
        iceCreamItem.isTut = false;
    }

    protected override Routine Script()
    {
        yield return Step(2 * Seating, puddingTutorialPanel);
    }

    /// <summary>
    /// The base call starts the level's loop, so the pudding is used on a running level.
    /// </summary>
    protected override void Finish()
    {
        base.Finish();
        OnClickUsePudding();
    }
}
