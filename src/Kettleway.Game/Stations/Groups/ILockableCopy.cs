namespace Kettleway.Game.Stations;

/// <summary>A station copy that stays in the kitchen, under a lock picture, while the player may not use it.</summary>
public interface ILockableCopy
{
    Node Node { get; }

    Node? locked { get; set; }

    bool isUnlock { get; set; }
}
