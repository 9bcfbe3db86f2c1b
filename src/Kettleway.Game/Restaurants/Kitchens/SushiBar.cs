/*
 * Furnishes a kitchen of four separate lines: octopus balls, sashimi, skewers and tea. Sashimi
 * uses three slicers, one for each plate, while the others have one machine serving one or three
 * places. Every line but tea is loaded from a holder, and every line but the skewers has toppings.
 * Furnish creates the places first, since both machines and toppings refer to them.
 */
using Kettleway.Game.Stations;
using Kettleway.Game.Tutorials;

namespace Kettleway.Game.Restaurants;

/// <summary>Restaurant 5: sashimi that never spoils, skewers and octopus balls by the batch, and green tea.</summary>
public sealed class SushiBar() : Recipe(id: 5, scene: 7, "sushi", levels: 30, zone: 1)
{
    /// <summary>
    /// The offsets from 7000 double from 1 to 128, so a set such as Salmon with Roe has a sum of
    /// its own, 5.
    /// </summary>
    public static readonly Ingredient Salmon = new(7001, "sushi/salmon") { IsCold = true };
    public static readonly Ingredient Wasabi = new(7002, "sushi/wasabi");
    public static readonly Ingredient Roe = new(7004, "sushi/roe");
    public static readonly Ingredient Tea = new(7008, "sushi/tea");
    public static readonly Ingredient Mochi = new(7016, "sushi/mochi");
    public static readonly Ingredient Yakitori = new(7032, "sushi/yakitori");
    public static readonly Ingredient Takoyaki = new(7064, "sushi/takoyaki");
    public static readonly Ingredient Bonito = new(7128, "sushi/bonito");

    public static readonly Station Slicer = new(700, "sushi/slicer");
    public static readonly Station Plates = new(710, "sushi/plates");
    public static readonly Station Kettle = new(720, "sushi/kettle");
    public static readonly Station Grill = new(730, "sushi/grill");
    public static readonly Station Pan = new(740, "sushi/pan");

    public override DishMenu Menu { get; } = new DishMenu()
        .Family([Salmon], Wasabi, Roe)
        .Family([Tea], Mochi)
        .Dish(Yakitori)
        .Family([Takoyaki], Bonito);

    public override IReadOnlyList<Station> Stations { get; } = [Slicer, Plates, Kettle, Grill, Pan];

    /// <summary>
    /// One lesson kind is used twice, at level 5 for skewers and at level 15 for octopus balls; the
    /// ingredient tells them apart.
    /// </summary>
    public override IReadOnlyList<Lesson> Lessons =>
    [
        Lesson.Machine(level: 1, Salmon, Wasabi),
        Lesson.Yakitori(level: 5, Yakitori),
        Lesson.Yakitori(level: 15, Takoyaki),
    ];

    protected override void Furnish(FloorPlan plan)
    {
        // Two boats stand in a row at y 556 and the third is set off at (240, 446). One machine
        // fills all three.
        var boats = plan.Plates(Pan, (88, 556), (218, 556), (240, 446));
        plan.Holder(Takoyaki, (85, 662), plan.Machine<TakoyakiMachineController>(Pan, Takoyaki, boats, (92, 436)));
        plan.Topping(Bonito, (210, 662), boats);

        var plates = plan.Plates(Plates, (400, 545), (530, 545), (660, 545));
        // Slicers repeat the x of the plates, 400, 530 and 660, so the two rows have to be moved
        // together.
        var slicers = plan.Copies<SashimiMachineController>(Slicer, Salmon, plates, (400, 440), (530, 440), (660, 440));
        plan.Group(slicers);
        plan.Holder(Salmon, (405, 662), slicers);
        plan.Topping(Wasabi, (540, 662), plates);
        plan.Topping(Roe, (655, 662), plates);

        // Skewers get a single board, and no topping is bound to it, which matches the plain dish
        // on the menu.
        var board = plan.Boards(Grill, Yakitori, (835, 556));
        plan.Holder(Yakitori, (835, 664), plan.Machine<YakitoriMachineController>(Grill, Yakitori, board, (835, 438)));

        // The cups form a triangle: 1184 is midway between 1140 and 1228.
        var cups = plan.Coasters(Kettle, (1140, 428), (1228, 428), (1184, 516));
        plan.Machine<GreenTeaMachine>(Kettle, Tea, cups, (1015, 540));
        plan.Topping(Mochi, (1015, 662), cups);

        plan.Bin((1195, 640));
    }
}
