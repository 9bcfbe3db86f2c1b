namespace Kettleway.Game.Events;

/// <summary>Dresses the character in its node's picture for Christmas, while the screens wear that look.</summary>
public sealed class NpcCalendarController(Sprite noelSprite) : Component
{
    protected override void OnCreated()
    {
        if (ChristmasCalendarDataController.Instance.IsChristmasLook)
            Node.Require<Image>().Sprite = noelSprite;
    }
}
