/*
 * Starts chapter 51's kitchen at a given level and counts the Padlock sprites in the world, which
 * fall from two to none as levels rise.
 */
namespace Kettleway.Game.Tests.Restaurants;

public sealed class EventKitchenTests
{
    [Theory]
    [InlineData(1, 2)]
    [InlineData(3, 1)]
    [InlineData(15, 0)]
    public void The_only_locks_are_those_that_a_later_level_opens(int level, int locks)
    {
        using var game = new Trial(Recipes.Of(51), level, Stage: 0).Start();

        Assert.Equal(locks, World.FindAll<SpriteRenderer>().Count(picture => picture.Node.Name == "Padlock"));
    }
}
