namespace Kettleway.Game.Level;

/// <summary>Sends customers to free seats at a steady rhythm, and gives each dish to the one who needs it most.</summary>
public sealed class CustomerFactory : Component
{
    private const int PercentFromTheRight = 51;

    public readonly List<SeatController> freeSeats = [];

    /// <summary>Everybody who is walking in, waiting or leaving.</summary>
    public readonly List<CustomerController> activeCustomers = [];

    public required SeatController[] seats;

    /// <summary>The two sides of the room. Whoever enters by one leaves by the other.</summary>
    public required Node[] spawnPos;
    public bool isTut;
    public bool isEvent;
    public bool isWorking;
    public bool isViolate;
    public bool isPuddingActive;

    private readonly List<CustomerController> customersPool = [];
    private readonly LookPicker _looks = new(CustomerList.customersPrefabs);

    /// <summary>The seat that the wave keeps for a customer who has not set off yet.</summary>
    private SeatController? _reservedSeat;

    public static CustomerFactory Instance => App.Current.Require<CustomerFactory>();

    private static LevelData Level => LevelDataController.Instance.currentLevel;

    public static float CalculateCustomerMoveTime(Vector2 from, Vector2 to, float speed) => Vector2.Distance(from, to) / speed;

    public void SpawnWave() => StartWave(limitCustomers: null);

    /// <summary>Ends the running wave and sends so many more customers.</summary>
    public void SpawnAdditionWave(int numberOfCustomer)
    {
        StopRoutines();
        if (_reservedSeat is { } seat)
        {
            ReleaseSeat(seat);
            _reservedSeat = null;
        }

        StartWave(numberOfCustomer);
    }

    public void StopSpawn()
    {
        isWorking = false;
        for (var i = activeCustomers.Count - 1; i >= 0; i--)
            activeCustomers[i].StopCustomer();

        activeCustomers.Clear();
    }

    public void SpawnCustomer(Node spawnPos, Node exitPos, SeatController seat, int[] productIds)
    {
        if (!isWorking)
            return;

        var look = _looks.Next(activeCustomers);
        var customer = customersPool.TakeFirst(pooled => pooled.customerId == look.Id) ?? CustomerTemplate.Spawn(look, Node);
        activeCustomers.Add(customer);
        customer.Init(spawnPos, exitPos, seat, productIds, isPuddingActive, isEvent);
    }

    /// <summary>Whether somebody is waiting for the dish. Plates ask every frame, so this allocates nothing.</summary>
    public bool CheckFood(int foodId)
    {
        foreach (var customer in activeCustomers)
        {
            if (customer.CheckFood(foodId))
                return true;
        }

        return false;
    }

    public void ServeFood(Food food) => SortByPatience().Find(customer => customer.CheckFood(food.FoodId))?.ServeFood(food);

    public CustomerController? GetCustomerHasShortestWaitime() => SortByPatience().Find(customer => customer.isWaiting);

    public void OnPuddingActive()
    {
        isViolate = false;
        isPuddingActive = true;
        activeCustomers.ForEach(customer => customer.OnPuddingActive());
    }

    public void OnPuddingDeactive()
    {
        isPuddingActive = false;
        activeCustomers.ForEach(customer => customer.OnPuddingDeactive());
    }

    public void ReleaseSeat(SeatController seat) => freeSeats.Add(seat);

    public void DisposeCustomer(CustomerController customer)
    {
        customersPool.Add(customer);
        activeCustomers.Remove(customer);
    }

    public void SendMessageOnCondition3Violate(Vector2 position)
    {
        if (!isViolate)
        {
            isViolate = true;
            GameController.Instance.ReportViolation(position);
        }
    }

    protected override void OnCreated()
    {
        if (this.RegisterOrDestroy())
            freeSeats.AddRange(seats);
    }

    private void StartWave(int? limitCustomers)
    {
        isWorking = true;
        var customers = Waves.CustomersOf(Level, isTut);
        var orders = new OrderFactory(customers, Level.GetFoodSpawnPercent(), ProductFactory.Instance.GetProductByType).orders;
        Run(SpawnLoop(orders, limitCustomers ?? orders.Length));
    }

    private Routine SpawnLoop(int[][] orders, int count)
    {
        for (var sent = 0; sent < count && isWorking;)
        {
            if (freeSeats.Count == 0)
            {
                yield return Wait.Seconds(1);
                continue;
            }

            var seat = Chance.Pick(freeSeats);
            _reservedSeat = seat;
            freeSeats.Remove(seat);
            var side = Chance.Range(0, 100) < PercentFromTheRight ? 1 : 0;
            var interval = Level.GetCustomerAppearInterval();
            var walk = CalculateCustomerMoveTime(spawnPos[side].WorldPosition, seat.Node.WorldPosition, Level.GetCustomerSpeed());

            // A short walk starts late, so that customers sit down one interval apart.
            if (walk < interval)
                yield return Wait.Seconds(interval - walk);

            _reservedSeat = null;

            // More extra customers than the wave holds repeat its orders.
            SpawnCustomer(spawnPos[side], spawnPos[1 - side], seat, orders[sent++ % orders.Length]);
            yield return Wait.Seconds(Math.Min(walk, interval) - 1);
            yield return Wait.Seconds(1);
        }

        isWorking = false;
    }

    /// <summary>Least patience first; equals keep their order.</summary>
    private List<CustomerController> SortByPatience()
    {
        var sorted = activeCustomers.OrderBy(customer => customer.remainTime).ToArray();
        activeCustomers.Clear();
        activeCustomers.AddRange(sorted);
        return activeCustomers;
    }
}
