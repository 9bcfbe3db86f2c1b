namespace Kettleway.Game.Core;

/// <summary>The player's stock of one item.</summary>
public sealed class ItemState(int id, int quantity = 0)
{
    public int id = id;
    public int quantity = quantity;
    public bool hasClaimFree;

    public ItemState() : this(0)
    {
    }

    public bool HasClaimFree { get => hasClaimFree; set => hasClaimFree = value; }
}

/// <summary>The upgrade level of one station.</summary>
public sealed class MachineState(int machineId, int machineLevel)
{
    public int id = machineId;
    public int level = machineLevel;

    public MachineState() : this(0, 1)
    {
    }

    public int Level { get => level; set => level = Math.Min(value, UpgradeData.MaxLevel); }
}

/// <summary>The upgrade level of one ingredient.</summary>
public sealed class IngredientState(int ingredientId, int ingredientLevel)
{
    public int id = ingredientId;
    public int level = ingredientLevel;

    public IngredientState() : this(0, 1)
    {
    }

    public int Level { get => level; set => level = Math.Min(value, UpgradeData.MaxLevel); }
}

/// <summary>The stars of one level: one for each win.</summary>
public sealed class LevelState(int chapter, int id)
{
    public const int MaxStars = 3;

    public int chapterId = chapter;
    public int id = id;
    public int level;

    public LevelState() : this(0, 0)
    {
    }

    public int Level { get => level; set => level = Math.Min(value, MaxStars); }
}
