namespace Kettleway.Game.Level;

/// <summary>What is in front of what in a level. The kitchen is layer 0.</summary>
public static class LevelLayers
{
    public const int Room = -40;
    public const int WalkingCustomer = -30;
    public const int SeatedCustomer = -20;
    public const int Counter = -10;
    public const int OrderBoard = Depth.Hud - 300;
    public const int Effects = Depth.Hud - 200;
    public const int Hand = Depth.Hud - 100;
    public const int Props = Depth.Hud + 100;
}
