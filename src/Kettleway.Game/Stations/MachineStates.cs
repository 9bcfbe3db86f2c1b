namespace Kettleway.Game.Stations;

/// <summary>Where a station is in its cycle.</summary>
public enum MachineStates
{
    Standby = 0,
    Working = 1,
    Completed = 2,
    Burned = 3,
}
