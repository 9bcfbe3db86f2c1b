using Kettleway.Game.Events;

namespace Kettleway.Game.Stations;

/// <summary>The player's levels and unlocks as a kitchen reads them, from the main game or from the event restaurants.</summary>
public readonly record struct KitchenTables(bool IsEvent)
{
    private const int LastMainChapter = 50;

    public static KitchenTables Main => new(IsEvent: false);

    /// <summary>The tables of whichever restaurant the current level belongs to.</summary>
    public static KitchenTables OfCurrentLevel => new(CurrentLevel.chapter > LastMainChapter);

    private static LevelData CurrentLevel => LevelDataController.Instance.currentLevel;

    private static DataController Data => DataController.Instance;

    private static EventDataController Events => EventDataController.Instance;

    public float WorkTime(int id) => IsEvent ? Events.GetMachineWorkTime(id) : Data.GetMachineWorkTime(id);

    public int MachineLevel(int id) => IsEvent ? Events.GetMachineLevel(id) : Data.GetMachineLevel(id);

    public int MachineCount(int id) => IsEvent ? Events.GetMachineCount(id) : Data.GetMachineCount(id);

    public int IngredientLevel(int id) => IsEvent ? Events.GetIngredientLevel(id) : Data.GetIngredientLevel(id);

    public bool IsMachineUnlocked(int id) =>
        IsEvent ? Events.IsMachineUnlocked(id, CurrentLevel.id) : Data.IsMachineUnlocked(id, CurrentLevel.id);

    public bool IsIngredientUnlocked(int id) =>
        IsEvent ? Events.IsIngredientUnlocked(id, CurrentLevel.id) : Data.IsIngredientUnlocked(id, CurrentLevel.id);

    /// <summary>How many copies of a station take part in the level: none while it is locked.</summary>
    public int UsableCopies(int id) => IsMachineUnlocked(id) ? MachineCount(id) : 0;
}
