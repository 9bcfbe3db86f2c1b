using Kettleway.Game.Restaurants;
using static Kettleway.Game.Progression.Surroundings;

namespace Kettleway.Game.Progression;

/// <summary>A station or ingredient of the current restaurant, as the upgrade views see it.</summary>
public abstract class Upgradable(int id)
{
    /// <summary>Asks whether it is unlocked by the player's progress, not within one level.</summary>
    protected const int AnyLevel = -1;

    public int Id => id;

    public abstract int Level { get; set; }

    /// <summary>Of the next level.</summary>
    public abstract int Price { get; }

    public abstract bool IsUnlocked { get; }

    public abstract bool IsRecommended { get; }

    public string Name => Words.Find(NameKey) ?? NameKey;

    public bool IsAtMaxLevel => Level >= UpgradeData.MaxLevel;

    public bool IsAffordable => IsUnlocked && !IsAtMaxLevel && Price <= Player.Gold;

    /// <summary>Whether some open station or ingredient of the restaurant has a level still to buy.</summary>
    public static bool AnyLeftIn(int restaurantId) =>
        UpgradableMachine.AllOf(restaurantId).Concat<Upgradable>(UpgradableIngredient.AllOf(restaurantId))
            .Any(item => item.IsUnlocked && !item.IsAtMaxLevel);

    /// <summary>The level whose picture shows it when it is at <paramref name="level"/>.</summary>
    public virtual int PictureLevel(int level) => level;

    protected abstract string NameKey { get; }
}

/// <summary>A station: its levels add copies and shorten the cooking.</summary>
public sealed class UpgradableMachine(int id) : Upgradable(id)
{
    public override int Level { get => Player.GetMachineLevel(Id); set => Player.SetMachineLevel(Id, value); }

    public override int Price => Player.GetMachineUpgradeCost(Id);

    public override bool IsUnlocked => Player.IsMachineUnlocked(Id, AnyLevel);

    public override bool IsRecommended => Id == Player.GetRecommendMachineUpgradeId();

    protected override string NameKey => Player.GetMachineName(Id);

    public static bool HasCopies(int machineId) => Recipes.StationOf(machineId)?.IsSingle != true;

    public static IEnumerable<UpgradableMachine> AllOf(int restaurantId) =>
        (Player.GetRestaurantById(restaurantId)?.machines ?? []).Select(machine => new UpgradableMachine(machine.id));
}

/// <summary>An ingredient: its levels raise what a dish earns.</summary>
public sealed class UpgradableIngredient(int id) : Upgradable(id)
{
    public override int Level { get => Player.GetIngredientLevel(Id); set => Player.SetIngredientLevel(Id, value); }

    public override int Price => Player.GetIngredientUpgradeCost(Id);

    public override bool IsUnlocked => Player.IsIngredientUnlocked(Id, AnyLevel);

    public override bool IsRecommended => Id == Player.GetRecommendIngredientUpgradeId();

    protected override string NameKey => Player.GetIngredientName(Id);

    public static IEnumerable<UpgradableIngredient> AllOf(int restaurantId) =>
        (Player.GetRestaurantById(restaurantId)?.ingredients ?? []).Select(ingredient => new UpgradableIngredient(ingredient.id));

    public override int PictureLevel(int level) =>
        Recipes.IngredientOf(Id)?.PicturedBy is { } station ? Player.GetMachineLevel(station.Id) : level;
}
