namespace Kettleway.Game.Stations;

/// <summary>When a burnable station switches its own tap area off. Unless untouched, it is on while a dish waits.</summary>
public enum TapRule
{
    Untouched,
    OffOnceEmptied,
    OffOnceFilled,
}
