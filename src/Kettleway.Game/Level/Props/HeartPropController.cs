/*
 * Carries a heart's value through PropController's flight, then returns to PropFactory's heart
 * pool, to be given a new value by Init.
 */
namespace Kettleway.Game.Level;

/// <summary>The heart of a content customer.</summary>
public sealed class HeartPropController : PropController
{
    public int value;

    public void Init(int value, Vector2 position, Node? target, Action? action)
    {
        this.value = value;
        Launch(position, target, action);
    }

    protected override void ReturnToPool() => PropFactory.Instance.DisposeHeart(this);
}
