/*
 * Carries a food id through PropController's flight and then returns to PropFactory's dish pool,
 * so Init must set the id afresh.
 */
namespace Kettleway.Game.Level;

/// <summary>A dish that counts for the objective.</summary>
public sealed class DishPropController : PropController
{
    public int foodId;

    public void Init(int foodId, Vector2 position, Node? target, Action? action)
    {
        this.foodId = foodId;
        Launch(position, target, action);
    }

    protected override void ReturnToPool() => PropFactory.Instance.DisposeDish(this);
}
