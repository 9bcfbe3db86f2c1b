using Kettleway.Game.Restaurants;
using Kettleway.Game.Stations;
using SkiaSharp;

namespace Kettleway.Tools;

/// <summary>The rules for a kitchen, judged on its real scene at each upgrade level.</summary>
public sealed class KitchenCheck(Recipe recipe, RestaurantData table, Faults faults)
{
    private const float SmallestTapArea = 56;
    private const int FewestDishes = 8;

    /// <summary>The part of the 1280x720 picture that is in front of the counter.</summary>
    private static readonly SKRect Floor = new(0, 360, 1280, 720);

    private readonly FaultsOf _of = faults.Of(recipe.SceneName);

    public void Run()
    {
        _of.Require(table.sceneName == recipe.SceneName, "sceneName", $"is '{table.sceneName}' in the table");
        var dishes = recipe.Menu.Dishes.Count(dish => dish.IsOrdered);
        _of.Require(dishes >= FewestDishes || recipe.IsEvent, "Menu", $"has {dishes} dishes, not {FewestDishes} or more");
        var hasItsStations = SameIds("Stations", recipe.Stations.Select(station => station.Id), table.machines);
        var hasItsIngredients = SameIds("Menu", recipe.Ingredients.Select(ingredient => ingredient.Id), table.ingredients);
        if (!hasItsStations || !hasItsIngredients)
            return;

        for (var upgrade = 1; upgrade <= (recipe.IsEvent ? 1 : UpgradeData.MaxLevel); upgrade++)
        {
            foreach (var item in table.machines.Concat<UpgradeData>(table.ingredients))
                recipe.PictureOf(item.id, upgrade);

            using var game = new Trial(recipe, table.TotalLevels, Stage: 0) { Upgrades = upgrade }.Start().Run(1);
            game.Screenshot(320, 180).Dispose();
            CheckStations(upgrade);
            CheckTapAreas();
        }
    }

    private bool SameIds(string field, IEnumerable<int> used, IEnumerable<UpgradeData> listed)
    {
        var strays = used.ToHashSet();
        strays.SymmetricExceptWith(listed.Select(item => item.id));
        return _of.Require(strays.Count == 0, field, $"{string.Join(", ", strays)} must be both in the recipe and in the table");
    }

    private void CheckStations(int upgrade)
    {
        _of.Require(World.FindAll<TrashBinController>().Count == 1, "bin", "there must be exactly one");
        _of.Require(
            World.Find<ApplePieMachineController>() is null || World.Find<TrashBinNoAnimController>() is not null,
            "bin",
            "fryer cells need the plain bin");

        foreach (var group in World.FindAll<MultiMachineController>())
        {
            var station = table.Machine(group.machines[0].id);
            _of.Require(group.machines.Length == UpgradeData.MaxLevel, $"{station.id}", "a group holds three copies");
            _of.Require(station.machineCounts[upgrade - 1] <= upgrade, $"{station.id} machineCounts",
                "has copies that a tap never asks");
        }

        // Orders look at the ingredients' unlocks only.
        foreach (var machine in World.FindAll<CookingMachine>())
        {
            var isInTime = table.Machine(machine.id).unlock <= (table.GetIngredient(machine.foodId)?.unlock ?? int.MaxValue);
            _of.Require(isInTime, $"{machine.id} unlock", $"comes after that of its ingredient {machine.foodId}");
        }
    }

    private void CheckTapAreas()
    {
        var areas = KitchenView.Look()
            .Where(spot => spot.Tap != TapEffect.None)
            .Select(AreaOf)
            .OfType<Collider>().Distinct().Select(area => (area.Node.Name, Box: InPixels(area))).ToList();
        foreach (var (index, (name, box)) in areas.Index())
        {
            var field = $"{name} at ({box.MidX:0}, {box.MidY:0})";
            _of.Require(Math.Min(box.Width, box.Height) >= SmallestTapArea, field, $"is under {SmallestTapArea} px to tap");
            _of.Require(Floor.Contains(box), field, "reaches out of the kitchen");
            foreach (var other in areas.Skip(index + 1).Where(other => other.Box.IntersectsWith(box)))
                _of.Add(field, $"overlaps {other.Name} at ({other.Box.MidX:0}, {other.Box.MidY:0})");
        }
    }

    private static Collider? AreaOf(Spot spot) => spot.Node.Get<Collider>()
        ?? spot.Node.GetInParents<MultiMachineController>()?.machineColliders.Last(area => area.Enabled);

    private static SKRect InPixels(Collider area)
    {
        var kitchen = World.FindNode("Kitchen") ?? throw new InvalidOperationException("The scene has no kitchen.");
        var (middle, half) = (kitchen.ToLocal(area.TapPoint) / Art.WorldUnitsPerPixel, area.Size / Art.WorldUnitsPerPixel / 2);
        var (x, y) = (640 + middle.X, 360 - middle.Y);
        return SKRectI.Round(new SKRect(x - half.X, y - half.Y, x + half.X, y + half.Y));
    }
}
