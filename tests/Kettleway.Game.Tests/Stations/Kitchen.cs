namespace Kettleway.Game.Tests.Stations;

/// <summary>A sample kitchen with a bin, and the steps that the station tests are told in.</summary>
internal sealed class Kitchen : IMessageHandle, IDisposable
{
    public static readonly Px[] BackRow = [(200, 440), (350, 440), (500, 440)];
    public static readonly Px[] MiddleRow = [(700, 540), (860, 540), (1020, 540)];
    public static readonly Px[] FrontRow = [(200, 660), (350, 660), (500, 660)];

    private readonly LevelRig _rig;
    private int _seatsTaken;

    public Kitchen(Action<FloorPlan> furnish, SampleKitchen? setting = null)
    {
        (Game, _rig, Plan) = (setting ?? new SampleKitchen()).Open(furnish + (plan => plan.Bin((1190, 635))));
        MessageManager.Instance.AddSubcriber(CookingMessageType.OnFoodBurned, this);
        MessageManager.Instance.AddSubcriber(CookingMessageType.OnConditionViolate, this);
    }

    public TestGame Game { get; }

    public FloorPlan Plan { get; }

    public GameController Level => _rig.Game;

    /// <summary>The burns and violations that were sent.</summary>
    public List<Message> Messages { get; } = [];

    /// <summary>The dish on each plate in use; 0 for none.</summary>
    public int[] Plated =>
        [.. Plan.All<DishPlate>().Where(plate => plate.Node.Active).Select(plate => plate.activeFood?.FoodId ?? 0)];

    public T The<T>(int index = 0)
        where T : class => Plan.All<T>()[index];

    /// <summary>Presses where the piece is seen, whatever takes the press there.</summary>
    public Kitchen Tap(Component piece) => this.With(_ => Game.TapAt(new Spot(piece.Node, TapEffect.None).TapPoint));

    public Kitchen Tap<T>(int index = 0)
        where T : Component => Tap(The<T>(index));

    public Kitchen Wait(float seconds) => this.With(_ => Game.Run(seconds));

    /// <summary>Waits out the work time and the moment in which a batch is plated.</summary>
    public Kitchen Cook() => Wait(SampleKitchen.WorkSeconds + 0.3f);

    public Kitchen Order(params int[] dishes)
    {
        _rig.PlaceCustomer(_seatsTaken++, dishes);
        Game.Until(() => _rig.Customers.CheckFood(dishes[0]) || Level.servedFoods.Count > 0);
        return this;
    }

    public Kitchen EndLevel() => this.With(_ => MessageManager.Instance.SendMessage(new Message(CookingMessageType.OnGameEnd)));

    public void AssertServed(params int[] dishes) => Assert.Equal(dishes, Wait(1).Level.servedFoods);

    public int TimesPlayed(string sound) => Game.Audio.Played.Count(played => played == sound);

    public void Handle(Message message) => Messages.Add(message);

    public void Dispose() => Game.Dispose();
}
