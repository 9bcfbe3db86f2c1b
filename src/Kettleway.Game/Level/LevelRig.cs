using Kettleway.Game.Menu;

namespace Kettleway.Game.Level;

/// <summary>Builds a level scene around a restaurant's kitchen: the room, the seats, the displays and every panel.</summary>
public sealed class LevelRig
{
    private const float CounterTop = 22 * Art.WorldUnitsPerPixel;

    /// <summary>Just out of sight on the widest screen.</summary>
    private const float DoorX = 12.5f;

    // The scripts are timed: their customers must be seated when the overlay that points at them comes up.
    private const float FirstGuestDistance = 2.4f;
    private const float SecondGuestDistance = 9.9f;

    private static readonly IReadOnlyList<float> SeatXs = [-5.85f, -1.5f, 2.85f, 7.2f];

    private LevelRig(LevelPlan plan, LevelData level, Node root)
    {
        Root = root;
        Stage = root.Child("Stage").Scaled(plan.CameraSize / Camera.StandardSize);
        Stage.Prop(plan.Room).Ordered(LevelLayers.Room);
        Stage.Prop(plan.Counter).Ordered(LevelLayers.Counter);
        Customers = BuildDiningRoom(plan);
        plan.Kitchen.SetParent(Stage);

        var screen = root.Screen("Hud");
        Overlay = root.Screen("Overlay", Depth.Popup);
        var items = screen.Row(24, -58, 26).Anchored(Edge.TopLeft).Pivoted(Edge.Left);
        Pudding = ItemTemplate.Pudding(items, Overlay);
        IceCream = ItemTemplate.IceCream(items);
        Game = BuildGame(plan, level, screen);
        ItemMessageTemplate.Build().Spawn(Overlay);
    }

    public Node Root { get; }

    /// <summary>The room and the kitchen, scaled for the camera.</summary>
    public Node Stage { get; }

    /// <summary>A canvas over the displays, for popups and lessons.</summary>
    public Node Overlay { get; }

    public GameController Game { get; }

    /// <summary>A canvas over a lesson's overlays, for the pause button and its panel.</summary>
    private Node OverLesson => field ??= Root.Screen("OverLesson", Depth.Guide + 1);

    public CustomerFactory Customers { get; }

    public IceCreamItem IceCream { get; }

    public PuddingItemController Pudding { get; }

    /// <summary>Fills a scene with the current level. None when it cannot be played: the player is sent back then.</summary>
    public static LevelRig? Build(Scene scene, LevelPlan plan)
    {
        var level = LevelDataController.Instance.currentLevel;
        var root = new Node("Level");
        var products = root.Add(new ProductFactory
        {
            productPrefabs = [.. plan.Dishes.Where(dish => dish.IsOrdered)],
            isEvent = plan.IsEvent,
        });
        if (LevelCheck.FindFault(level, plan.IsTut, products.GetProductByType) is { } fault)
        {
            scene.Root.Child("UnplayableLevel").Add(new UnplayableLevel { fault = fault });
            return null;
        }

        scene.CameraSize = plan.CameraSize;
        root.Add(new FoodFactory { foodPrefabs = plan.Dishes });
        var rig = new LevelRig(plan, level, root);
        root.Spawn(scene.Root);
        return rig;
    }

    /// <summary>A tutorial's customer, who walks in from the nearer side as soon as its node is active.</summary>
    /// <param name="seat">From 0 on the left to 3 on the right.</param>
    /// <param name="orders">The dishes wanted.</param>
    /// <param name="isActive">False keeps the customer outside until the script activates its node.</param>
    /// <param name="patience">The share of full patience that the customer sits down with.</param>
    public CustomerController PlaceCustomer(int seat, int[] orders, bool isActive = true, float patience = 1)
    {
        var side = SeatXs[seat] < 0 ? 0 : 1;
        var reach = (isActive ? FirstGuestDistance : SecondGuestDistance) / Stage.Scale.X;
        CustomerLook[] looks = [.. CustomerList.customersPrefabs.Where(look => !look.IsSpecial)];
        var level = Game.levelData;
        var customer = CustomerTemplate.Spawn(looks[(level.chapter + level.id + seat) % looks.Length], Customers.Node);
        customer.Node.X = Math.Clamp(Customers.spawnPos[side].X, SeatXs[seat] - reach, SeatXs[seat] + reach);
        (customer.isTut, customer.isEvent, customer.waitTimePercent) = (true, Customers.isEvent, patience);
        (customer.seatTarget, customer.exitTarget) = (Customers.seats[seat], Customers.spawnPos[1 - side]);
        customer.foodOrders.AddRange(orders);
        customer.Node.Active = isActive;
        return customer;
    }

    private CustomerFactory BuildDiningRoom(LevelPlan plan)
    {
        Stage.Child("Props").Add(new PropFactory());
        var room = Stage.Child("DiningRoom", 0, CounterTop);
        return room.Add(new CustomerFactory
        {
            seats = [.. SeatXs.Select(x => CustomerTemplate.Seat(room.Child("Seat", x)))],
            spawnPos = [room.Child("LeftDoor", -DoorX), room.Child("RightDoor", DoorX)],
            isTut = plan.IsTut,
            isEvent = plan.IsEvent,
        });
    }

    private GameController BuildGame(LevelPlan plan, LevelData level, Node screen)
    {
        var goal = LevelGoal.Of(level);
        var topBar = screen.Child("TopBar", 0, -58).Anchored(Edge.Top);
        var hand = Stage.Figure(HandRig.Rig, HandRig.Click).Ordered(LevelLayers.Hand).Hidden();
        var game = Root.Add(new GameController
        {
            levelData = level,
            backgroundMusic = plan.Music ?? Sounds.RestaurantMusic(level.chapter),
            hud = HudTemplate.Build(screen, topBar, goal),
            comboBar = ComboTemplate.Bar(topBar, 590, 0, Stage.WorldCanvas("CanvasWorld").Ordered(LevelLayers.Effects)),
            itemPanel = Root.Add(new EndGameItemPanel { overlayCanvas = Overlay }),
            pausePanel = PausePanelTemplate.Build(plan.IsTut ? Depth.Guide + 2 : Depth.Popup).Spawn(Overlay),
            winPanel = WinPanelTemplate.Build(level, plan.IsEvent).Spawn(Overlay),
            losePanel = LosePanelTemplate.Build(plan.IsEvent).Spawn(Overlay),
            isTut = plan.IsTut,
            isEvent = plan.IsEvent,
        });
        Root.Add(new IdleHint { instructionController = hand.Node.Add(new InstructionController { skeletonAnimation = hand }) });
        Stage.WorldCanvas("CanvasWorld2").Ordered(LevelLayers.Effects);

        // A lesson shades everything but what it points at, and the way out stays in reach above the shade.
        (plan.IsTut ? OverLesson : screen).IconButton("Pause", "icons/ui/pause", Face.Blue, -72, -60, 92)
            .Anchored(Edge.TopRight).OnClick(game.OnClickPause);
        if (DataController.Instance.IsTestUser())
            topBar.IconButton("Cheat", "icons/ui/check", Face.Gold, 785, 0).OnClick(game.OnClickCompleteLevel);

        // The board gives the back key back after four seconds, which would undo a lesson's hold on it.
        if (!plan.IsTut)
            HudTemplate.GoalBoard(screen, goal);

        return game;
    }
}
