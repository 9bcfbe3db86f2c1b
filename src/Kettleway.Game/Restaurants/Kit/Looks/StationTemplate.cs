using Kettleway.Game.Level;
using Kettleway.Game.Stations;
using SkiaSharp;

namespace Kettleway.Game.Restaurants;

/// <summary>Dresses one station: its body, its food, its clock and its tap area, as its class needs them.</summary>
internal sealed class StationTemplate(Node node, Station station, Ingredient? food, int level)
{
    /// <summary>Pixels between the skewers on a grill and between the bottles on a rack.</summary>
    private const float Pitch = 40;

    private readonly Sheet _sheet = new(station.Sheet);

    // Stations switch their first child as "the food", though it must be drawn over the body that comes after it.
    private readonly Node _food = node.Child("Food").Ordered(KitchenOrders.Food);

    private SKRect Bounds => _sheet[Sheet.Body][^1].Bounds;

    private FoodPictures Pictures => food is null ? FoodPictures.Fumes : FoodPictures.Of(food);

    /// <summary>Three places in a row, of which those that the level uses are centred.</summary>
    private IEnumerable<float> Abreast => Enumerable.Range(0, UpgradeData.MaxLevel).Select(n => (n - (level - 1) / 2f) * Pitch);

    public void Dress(CookingMachine machine)
    {
        AddBody(machine);
        AddFood(machine);
        machine.clockPos = node.Point("Clock", Bounds.Right - 12, Bounds.Top + 8);
        machine.clockPos.Position += _food.Position;
        if (_sheet.Has(Sheet.Front))
            node.Picture("Front", _sheet[Sheet.Front][level - 1]).Ordered(KitchenOrders.Fronts);

        if (machine is BurnableMachine burnable)
            burnable.antiOverCookEffect = AddShield();

        if (machine is ILockableCopy copy)
            copy.locked = node.Lock(_sheet[Sheet.Body][level - 1]).Ordered(KitchenOrders.Fronts).Hidden();

        // These two are served through their group, whose tap a collider of their own would swallow.
        // A lesson lights their box instead.
        if (machine is WaterMachine or ServePlatePizzaController)
            node.Size = new Vector2(Bounds.Width, Bounds.Height) * Art.WorldUnitsPerPixel;
        else
            node.TapArea(Bounds, isCapsule: machine is LobsterMachine).Offset += _food.Position;
    }

    /// <summary>One of the two animations of a two-dish grill, which leaves the cooked picture to the dish.</summary>
    public StateAnimationController AddStates(StationClips clips, Ingredient dish)
    {
        var holder = _food.Child(dish.Sheet);
        var skeleton = FoodRig.Add(holder, clips, FoodPictures.Of(dish) with { Cooked = null });
        var animator = holder.Add(new Animator { RealTime = false });
        foreach (var (name, _, _) in new[] { clips.Emptied, clips.Cooking, clips.Done, clips.Burnt }.OfType<StationClip>())
            animator.Define(name, 1, _ => Hold(skeleton, name), loop: true);

        return holder.Add(new StateAnimationController { skeleton = skeleton, animator = animator });
    }

    private static void Hold(Skeleton skeleton, string animation)
    {
        if (skeleton.Current != animation)
            skeleton.Play(animation, loop: true);
    }

    private static MachineAnimationController Animate(Node at, StationClips clips, FoodPictures pictures) =>
        at.Add(new MachineAnimationController { skeleton = FoodRig.Add(at, clips, pictures) });

    private Node AddShield()
    {
        var shield = node.Point("Shield", Bounds.Left + 20, Bounds.Top + 12).Scaled(0.5f).Ordered(KitchenOrders.Fronts).Hidden();
        return shield.Add(new SpriteRenderer(ItemIcons.Of(ItemIds.NoBurn))).Node;
    }

    private void AddBody(CookingMachine machine)
    {
        if (machine is IAnimatedBody acting)
        {
            var skeleton = node.Child("Body").Add(new Skeleton(BodyRig.For(_sheet, Pictures)) { Skin = "1" });
            acting.machineBodyAnimation = skeleton.Node.Add(new MachineAnimationController { skeleton = skeleton });
            return;
        }

        if (machine is PizzaMachineController)
            node.Picture("Cold", _sheet[Sheet.Body][level - 1]).Node.Tint = new Color(226, 220, 218);

        machine.machineSprites = _sheet[Sheet.Body];
        machine.machineSprite = node.Picture("Body");
        machine.machineSprite.Node.Add(new Hum(machine));
        if (machine is PotMachine pot)
            _food.Position = machine.machineSprite.Ordered(KitchenOrders.Fronts).Node.Position = -pot.PourOffset;
    }

    private void AddFood(CookingMachine machine)
    {
        switch (machine)
        {
            case YakitoriMachineController grill:
                grill.animationControllers =
                    [.. Abreast.Select(x => Animate(_food.Point("Skewer", x).Hidden(), grill.Clips, Pictures))];
                return;
            case DishOven oven:
                oven.foodPos = node.Child("Dish").Ordered(KitchenOrders.Food);
                _food.Order = oven is PizzaMachineController ? KitchenOrders.Fronts : KitchenOrders.Food;
                break;
            case WineMachine rack:
                rack.foodSpawnPos = [.. Abreast.Select(x => _food.Point("Slot", x))];
                break;
            case SodaMachineController fountain when food is not null:
                fountain.machineBodyCoc = _food.Picture("Cup");
                fountain.machineBodiesCoc = new Sheet(food.Sheet)[Sheet.Raw];
                break;
            case ApplePieMachineController cell:
                cell.bongBong = node.Picture("Bubbles", "kitchen/fx/bubbles").Node;
                break;
        }

        machine.animationController = Animate(_food.Child("Rig"), machine.Clips, machine switch
        {
            WineMachine or SodaMachineController => FoodPictures.Nothing,
            DishOven => FoodPictures.Fumes with { Glows = false },
            _ => Pictures,
        });
    }
}
