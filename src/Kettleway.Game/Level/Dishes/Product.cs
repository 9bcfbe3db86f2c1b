/*
 * Moves an ordered dish's picture through its life: Init places it, SetParent glides it, and
 * ShrinkAway or FlyAway ends in Dispose, which returns it to ProductFactory.
 */
namespace Kettleway.Game.Level;

/// <summary>The picture of a dish on an order board.</summary>
public sealed class Product : Component
{
    private const float VanishingScale = 0.25f;
    private const float GlideSpeed = 5;

    public required FoodBaseData foodBase;

    public int FoodId => foodBase.foodId;

    public int Type => foodBase.ingredientIds.Length;

    public bool IsProductUnlock(bool isEvent) => foodBase.IsUnlocked(isEvent);

    public void Init(Vector2 position, Node parent)
    {
        Node.SetParent(parent);
        Node.WorldPosition = position;
        Node.Active = true;
    }

    /// <summary>Glides to another place on the board.</summary>
    public void SetParent(Node parent)
    {
        // A glide still under way would pull towards the old place, so it is stopped first.
        Node.StopTweens();
        Node.SetParentInPlace(parent);
        // The time grows with the distance to keep the pace even: 10 units take 2 seconds.
        Node.MoveTo(Vector2.Zero, Node.Position.Length() / GlideSpeed, Ease.SineIn);
    }

    public void ShrinkAway(float seconds) => Node.ScaleTo(VanishingScale, seconds, Ease.QuintIn).Then(Dispose);

    public void FlyAway(Vector2 target, float seconds)
    {
        Node.MoveToWorld(target, seconds, Ease.QuadIn);
        ShrinkAway(seconds);
    }

    /// <summary>
    /// Init does not touch the scale, so the shrunken size must be undone here or the next order
    /// would show a tiny picture.
    /// </summary>
    public void Dispose()
    {
        Node.StopTweens();
        Node.Scale = Vector2.One;
        Node.Active = false;
        ProductFactory.Instance.DisposeProduct(this);
    }
}
