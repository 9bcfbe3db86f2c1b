/*
 * Hands a served dish to this customer: the order shrinks and the gold is credited first, while
 * the patience refill and the coins shown wait for the dish to reach its picture.
 * CustomerFactory.ServeFood picks the customer and calls ServeFood, which starts a routine beside
 * the one that runs the visit. The two meet in foodOrders and remainTime: when the last dish is
 * taken out of foodOrders, the waiting loop ends and the customer leaves.
 */
namespace Kettleway.Game.Level;

public sealed partial class CustomerController
{
    private const float RefillPerDish = 0.2f;
    private const float DishSpeed = 10;
    private const float ShortestFlight = 0.15f;
    private const float LongestFlight = 0.23f;

    private static readonly Vector2 Lift = new(0, 0.2f);
    private static readonly Vector2 Purse = new(0, 1);

    public void ServeFood(Food food) => Run(_ServeFood(food));

    private Routine _ServeFood(Food food)
    {
        var foodId = food.FoodId;
        MessageManager.Instance.SendMessage(new Message(CookingMessageType.OnFoodServed));
        // Takes out one entry, so two equal dishes need two servings. It happens before the
        // flight, so that CheckFood no longer counts this dish while it is in the air.
        foodOrders.Remove(foodId);
        var value = food.GetFoodValue(isEvent) * (Boosters.DoubleCoins ? 2 : 1);
        Game.IncreaseGold(value, isCombo: false);

        if (activeProducts.TakeFirst(picture => picture.FoodId == foodId) is { Node.Parent: { } anchor } ordered)
        {
            var combo = Game.comboBar.Combo + 1;
            Game.OnFoodServed(foodId);
            yield return Wait.Seconds(FlyToBoard(food.Node.WorldPosition, ordered, anchor));
            Enjoy(foodId, combo, anchor.WorldPosition);
        }

        // Only a customer who still wants something is refilled. With a waitTime of 15 a dish
        // gives 3 seconds: 6 becomes 9, but 13 stops at 15.
        if (foodOrders.Count > 0)
            remainTime = Math.Min(remainTime + RefillPerDish * waitTime, waitTime);

        CloseRanks();
        var target = Game.Goal.ObjectiveType == ObjectiveTypes.Gold ? Game.objectiveIcon : null;
        if (Game.GoldOfServe(value) is > 0 and var shown)
            PropFactory.Instance.SpawnCoin(shown, Node.WorldPosition + Purse, target, Game.ScaleObjecttiveIcon);
    }

    /// <summary>The dish flies to its picture and both vanish. Gives the seconds that takes.</summary>
    private static float FlyToBoard(Vector2 plate, Product ordered, Node anchor)
    {
        var target = ordered.Node.WorldPosition;
        // A distance of 2 takes 0.2 seconds; anything under 1.5 takes 0.15 and anything over 2.3
        // takes 0.23.
        var seconds = Math.Clamp(Vector2.Distance(plate, target) / DishSpeed, ShortestFlight, LongestFlight);
        ordered.ShrinkAway(seconds);
        ProductFactory.Instance.SpawnProductById(ordered.FoodId, plate + Lift, anchor)?.FlyAway(target, seconds);
        return seconds;
    }

    private void Enjoy(int foodId, int combo, Vector2 picture)
    {
        animationController.PlayAnimation(CustomerRig.Happy);
        Game.comboBar.SpawnComboEffect(Seat.productsPos[0].WorldPosition + Lift, combo);
        if (Game.Goal.ObjectiveType == ObjectiveTypes.Dishes)
            PropFactory.Instance.SpawnDish(foodId, picture, Game.objectiveIcon, Game.ScaleObjecttiveIcon);
    }

    private void CloseRanks()
    {
        // Board sprites are named by the number of dishes, so an empty board keeps its last size
        // instead of asking for one for zero.
        if (activeProducts.Count > 0)
            Seat.fitBoard(activeProducts.Count);

        for (var i = 0; i < activeProducts.Count; i++)
            activeProducts[i].SetParent(GetProductPos(i, activeProducts.Count));
    }
}
