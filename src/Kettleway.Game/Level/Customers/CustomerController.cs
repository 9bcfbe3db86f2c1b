/*
 * Runs a visit as one routine, Act, which plays TakeASeat, Waiting and Leave in turn. Init starts
 * it for customers sent by CustomerFactory, EnterForTutorial for those placed by a tutorial; seat
 * and exit must be set by then, or Seat and Exit throw. Waiting looks at remainTime and foodOrders
 * every frame, so serving, pudding, ice cream and second chance steer the visit just by changing
 * fields. Leave gives the seat back before the customer has gone, so from there on the board is
 * reached through OwnBoard. At the end the customer goes to the factory's pool and may be used
 * again.
 */
namespace Kettleway.Game.Level;

/// <summary>One guest's visit: walks in, orders, waits while patience lasts, and walks out.</summary>
public sealed partial class CustomerController : Component
{
    public const int SANTA_SKIN_ID = ItemIds.ChristmasCustomerSkin;
    public const int ZORVIK_SKIN_ID = ItemIds.PassCustomerSkin;

    private const float ContentShare = 0.5f;
    /// <summary>
    /// In seconds, not a share. Being above zero, it keeps the loop in Waiting alive.
    /// </summary>
    private const float LeastBeginnerPatience = 0.1f;
    private const float ArrivalGap = 0.1f;
    private const float TutorialSpeed = 2.75f;
    private const float TutorialPatience = 30;

    private static readonly Vector2 Head = new(0, 2);

    /// <summary>The dishes still wanted, and their pictures on the order board.</summary>
    public readonly List<int> foodOrders = [];
    public readonly List<Product> activeProducts = [];

    public required int customerId;
    public required CustomerAnimationController animationController;
    public required Node puddingEffect;
    /// <summary>
    /// Seconds of patience left. CustomerFactory sorts by it to decide who gets a dish first.
    /// </summary>
    public float remainTime;
    public float startWaitTimeStamp;
    public float speed = 2;
    /// <summary>
    /// Full patience in seconds. PatienceShare divides by it, so it must be above zero.
    /// </summary>
    public float waitTime = 15;

    /// <summary>Placed by a tutorial: walks in by itself when its node is switched on.</summary>
    public bool isTut;
    /// <summary>
    /// A fraction despite its name: 1 starts the wait with full patience, 0.5 with half.
    /// </summary>
    public float waitTimePercent = 1;
    public SeatController? seatTarget;
    public Node? exitTarget;
    public bool isWaiting;
    public bool isUnderPuddingEffect;
    public bool isLeaving;
    public bool isEvent;
    public bool canUseIceCream = true;

    private IceCreamItem? iceCreamItem;

    private static GameController Game => GameController.Instance;

    private static LevelData Level => LevelDataController.Instance.currentLevel;

    private static bool CollectsHearts => Game.Goal.ObjectiveType == ObjectiveTypes.Hearts;

    private SeatController Seat => seatTarget ?? throw new InvalidOperationException("The customer was given no seat.");

    /// <summary>
    /// Null once another guest has opened the board, so a leaving customer cannot change what the
    /// next one shows.
    /// </summary>
    private SeatController? OwnBoard => Seat.Shows(this) ? Seat : null;

    private Node Exit => exitTarget ?? throw new InvalidOperationException("The customer was given no exit.");

    private float PatienceShare => remainTime / waitTime;

    public void Init(Node spawnPos, Node exitPos, SeatController target, int[] foods, bool isPuddingActive, bool isEvent)
    {
        (seatTarget, exitTarget) = (target, exitPos);
        Node.WorldPosition = spawnPos.WorldPosition;
        Node.Active = true;
        waitTimePercent = 1;
        waitTime = Level.GetCustomerWaitTime();
        speed = Level.GetCustomerSpeed();
        foodOrders.Clear();
        // Copied, because serving removes entries, while a wave may hand out the same array again
        // when it repeats its orders.
        foodOrders.AddRange(foods);
        this.isEvent = isEvent;
        if (isPuddingActive)
            OnPuddingActive();

        Run(Act());
    }

    public bool CheckFood(int foodId) => isWaiting && foodOrders.Contains(foodId);

    public Product? GetFirstProductOrder() => activeProducts.FirstOrDefault();

    /// <summary>
    /// Every other place, centred: one dish takes place 2, two take 1 and 3, three take 0, 2 and 4.
    /// A total above MostDishes would start below zero.
    /// </summary>
    public Node GetProductPos(int index, int total) => Seat.productsPos[SeatController.MostDishes - total + 2 * index];

    public void ResetStatusCustomer() => remainTime = waitTime;

    /// <summary>Sends the customer home at once.</summary>
    public void StopCustomer()
    {
        if (!isLeaving)
        {
            remainTime = 0;
            // Act has to stop first, or it would go on to a second Leave. Dishes still in
            // foodOrders make this Leave an unserved one.
            StopRoutines();
            Run(Leave());
        }
    }

    public void OnIceCreamActive()
    {
        animationController.PlayAnimation(CustomerRig.Happy);
        canUseIceCream = true;
        ResetStatusCustomer();
    }

    public void OnPuddingActive()
    {
        // While the flag is set, Waiting takes no time off remainTime.
        puddingEffect.Active = isUnderPuddingEffect = true;
        ResetStatusCustomer();
    }

    public void OnPuddingDeactive() => puddingEffect.Active = isUnderPuddingEffect = false;

    /// <summary>Full patience again for whoever sits and waits. Those who walk in or out are left to it.</summary>
    public void OnUseSecondChance()
    {
        // waitTime is read anew as well, so that PatienceShare starts again at exactly 1.
        if (isWaiting)
            remainTime = waitTime = Level.GetCustomerWaitTime();
    }

    protected override void OnStart()
    {
        iceCreamItem = World.Find<IceCreamItem>();
        if (isTut)
            Run(EnterForTutorial());
    }

    /// <summary>Nobody gives up in the first five levels of the game until the level has been won once.</summary>
    private static bool MayGiveUp() => Level is not { chapter: 1, id: <= 5, Stars: 0 };

    private Routine EnterForTutorial()
    {
        (speed, waitTime) = (TutorialSpeed, TutorialPatience);
        Run(Act());
        yield return Wait.Frame;
        // SpawnCustomer is bypassed here, so the customer enters itself: in activeCustomers for
        // dishes to find it, and out of freeSeats so that the wave sends nobody to its seat.
        CustomerFactory.Instance.activeCustomers.Add(this);
        CustomerFactory.Instance.freeSeats.Remove(Seat);
    }

    private Routine Act()
    {
        yield return Wait.For(TakeASeat());
        yield return Wait.For(Waiting());
        yield return Wait.For(Leave());
    }

    private Routine TakeASeat()
    {
        isLeaving = isWaiting = false;
        // An iterator does nothing until it is driven, so the walk begins only at the Wait.For
        // below.
        var walk = MoveToTarget(Seat.Node);
        yield return Wait.Frame;
        // The customer faces the way it walks: an exit on the left means it came from the right.
        animationController.SetSkeletonState(isFlip: Exit.WorldPosition.X < 0);
        animationController.PlayAnimation(CustomerRig.Move);
        yield return Wait.For(walk);

        // Makes this customer the board's guest and sizes the board by foodOrders, so the order
        // must be complete by now.
        Seat.Open(this, showsHeart: CollectsHearts);
        if (CollectsHearts)
            MessageManager.Instance.SendMessage(new Message(CookingMessageType.HeartGoal, Seat.heartIcon.WorldPosition));

        animationController.PlayAnimation(CustomerRig.Idle);
        if (Cosmetic.Range(0, 100) <= DataController.Instance.customerPercent)
            animationController.PlayAppearAudioClip();

        remainTime = waitTime * waitTimePercent;
        startWaitTimeStamp = Time.Now;
        ShowOrder();
        // Set last, when the pictures are up: from here on CheckFood accepts dishes.
        isWaiting = true;
    }

    private void ShowOrder()
    {
        for (var i = 0; i < foodOrders.Count; i++)
        {
            var anchor = GetProductPos(i, foodOrders.Count);
            // A dish without a picture stays in foodOrders and can still be served, only without
            // the flight.
            if (ProductFactory.Instance.SpawnProductById(foodOrders[i], anchor.WorldPosition, anchor) is { } picture)
            {
                picture.Node.Get<FoodAnimatorController>()?.Play(Animations.FoodAppear);
                activeProducts.Add(picture);
                MessageManager.Instance.SendMessage(
                    new Message(CookingMessageType.OnFoodOrder, foodOrders[i], anchor.WorldPosition));
            }
        }
    }

    private Routine Waiting()
    {
        // With the floor of 0.1 remainTime never reaches zero here, so the loop ends only when the
        // order is complete or StopCustomer breaks it off.
        var leastPatience = MayGiveUp() ? 0 : LeastBeginnerPatience;
        while (remainTime > 0 && foodOrders.Count > 0)
        {
            remainTime = Math.Max(remainTime - (isUnderPuddingEffect ? 0 : Time.Delta), leastPatience);
            Seat.UpdateWaitBar(PatienceShare);
            Seat.heartIcon.Active = CollectsHearts && PatienceShare >= ContentShare;
            animationController.UpdateWaitingAnimation(PatienceShare);
            if (PatienceShare < ContentShare && canUseIceCream)
            {
                // Offered once, not on every frame below half; OnIceCreamActive allows the next
                // offer.
                canUseIceCream = false;
                iceCreamItem?.CanUseIceCreamToCustomer(this);
            }

            yield return Wait.Frame;
        }

        // Reached with the order complete or patience gone. Of 15 seconds, 9 left is a share of
        // 0.6 and earns a heart; 6 left is 0.4 and does not.
        if (PatienceShare > ContentShare)
            GiveHeart();
    }

    private void GiveHeart()
    {
        Game.OnCustomerGiveHeart();
        if (CollectsHearts)
        {
            Seat.heartIcon.Active = false;
            PropFactory.Instance.SpawnHeart(1, Seat.heartIcon.WorldPosition, Game.objectiveIcon, Game.ScaleObjecttiveIcon);
        }
    }

    private Routine Leave()
    {
        (isWaiting, isLeaving) = (false, true);
        // From here the wave may send the next guest to this seat, while this one is still saying
        // goodbye.
        CustomerFactory.Instance.ReleaseSeat(Seat);
        var isContent = foodOrders.Count == 0;
        if (isContent)
        {
            animationController.PlayHappyAudioClip();
            MessageManager.Instance.SendMessage(new Message(CookingMessageType.OnOrderCompleted));
            // Longer than the longest flight of a dish, 0.23 seconds, so the last one has landed
            // before the tick shows.
            yield return Wait.Seconds(0.5f);
            OwnBoard?.tickIcon.Active = true;
            yield return Wait.Seconds(0.5f);
        }
        else if (Game.isPlaying && !Game.isCheat)
        {
            ReportLost();
        }

        activeProducts.ForEach(picture => picture.Dispose());
        // Init clears only foodOrders, so a reused customer relies on this for an empty list of
        // pictures.
        activeProducts.Clear();
        // Called for each customer who leaves, served or not; ReportLost has already told the game
        // of a lost one.
        Game.OnCustomerServed();
        OwnBoard?.Play(Animations.Disappear);
        // Outlasts the 0.25 seconds of the Disappear animation, after which the board can be
        // switched off.
        yield return Wait.Seconds(1);

        OwnBoard?.orderBoard.Active = false;
        animationController.PlayAnimation(isContent ? CustomerRig.HappyOut : CustomerRig.Move);
        yield return Wait.For(MoveToTarget(Exit));

        Game.OnCustomerLeave();
        // Must not carry over into the next visit; Init turns the effect on again if the pudding
        // is still active.
        OnPuddingDeactive();
        CustomerFactory.Instance.DisposeCustomer(this);
        Node.Active = false;
    }

    private void ReportLost()
    {
        // The factory passes on only the first violation until isViolate is cleared, however many
        // customers are lost.
        if (Game.Goal.ConditionType == ConditionTypes.NoLostCustomer)
            CustomerFactory.Instance.SendMessageOnCondition3Violate(Node.WorldPosition + Head);

        Game.OnCustomerUnserved();
    }

    private Routine MoveToTarget(Node target)
    {
        // Whoever walks passes behind those who sit.
        Node.Order = LevelLayers.WalkingCustomer;
        do
        {
            var way = target.WorldPosition - Node.WorldPosition;
            var step = speed * Time.Delta;
            // The last step lands exactly on the target instead of overshooting. It also keeps a
            // zero vector away from Normalize, which would turn the position into NaN.
            Node.WorldPosition += way.Length() <= step ? way : Vector2.Normalize(way) * step;
            yield return Wait.Frame;
        }
        while (Math.Abs(target.WorldPosition.X - Node.WorldPosition.X) > ArrivalGap);

        Node.Order = LevelLayers.SeatedCustomer;
    }
}
