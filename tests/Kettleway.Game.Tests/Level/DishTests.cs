/*
 * Checks that FoodFactory.GetMergeFoodId finds a dish by the sum of the ingredient ids, and only
 * if the dish's own ingredients are among them.
 */
namespace Kettleway.Game.Tests.Level;

public sealed class DishTests
{
    /// <summary>
    /// In the second case 1000 + 200 does make 1200, but the dish needs 1100 and 100, so nothing
    /// merges. An ingredient may repeat: 1000 + 100 + 100 is accepted.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1000, 200 }, new[] { 1000, 200 }, 1200)]
    [InlineData(new[] { 1100, 100 }, new[] { 1000, 200 }, FoodFactory.NoFood)]
    [InlineData(new[] { 1000, 100 }, new[] { 1000, 100, 100 }, 1200)]
    [InlineData(new[] { 1000, 200 }, new[] { 1000, 300 }, FoodFactory.NoFood)]
    public void A_topping_makes_the_dish_of_that_sum_only_when_the_dish_holds_every_ingredient(
        int[] dish, int[] ingredients, int merged)
    {
        var factory = new FoodFactory { foodPrefabs = [new Dish([1000], []), new Dish(dish, []) { Id = 1200 }] };

        Assert.Equal(merged, factory.GetMergeFoodId(ingredients));
    }
}
