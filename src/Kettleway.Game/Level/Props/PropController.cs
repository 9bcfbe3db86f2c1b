namespace Kettleway.Game.Level;

/// <summary>A small reward that pops up at a customer and flies along a curve to the objective.</summary>
public abstract class PropController : Component
{
    private const float Speed = 1.25f;
    private const float LandingRadius = 0.18f;

    public static Vector2 CalculateQuadraticBezierPoint(float t, Vector2 p0, Vector2 p1, Vector2 p2) =>
        (1 - t) * (1 - t) * p0 + 2 * (1 - t) * t * p1 + t * t * p2;

    /// <summary>Without a target the prop only shows for a second, and the action does not run.</summary>
    protected void Launch(Vector2 position, Node? target, Action? action)
    {
        Node.WorldPosition = position;
        Node.Active = true;
        if (target is null)
            After(1, Dispose);
        else
            Run(IMove(position, target.WorldPosition, action));
    }

    protected abstract void ReturnToPool();

    private Routine IMove(Vector2 start, Vector2 end, Action? action)
    {
        var control = new Vector2((start.X + end.X) / 2 + Cosmetic.Range(-6f, 0f), (start.Y + end.Y) / 3);
        yield return Wait.Seconds(0.1f);

        // The curve stops at its end, so that a long frame cannot carry the prop past the target.
        for (var t = 0f; Vector2.Distance(Node.WorldPosition, end) > LandingRadius; t = Math.Min(t + 2 * Speed * Time.Delta, 1))
        {
            Node.WorldPosition = CalculateQuadraticBezierPoint(t, start, control, end);
            yield return Wait.Frame;
        }

        action?.Invoke();
        AfterReal(0.03f, Dispose);
    }

    private void Dispose()
    {
        ReturnToPool();
        Node.Active = false;
    }
}

/// <summary>The gold that a dish earned. It shows two coins while the double-coins booster works.</summary>
public sealed class CoinPropController : PropController
{
    public required SpriteRenderer doubleCoinSprite;
    public required Sprite[] sprites;
    public required Label valueText;
    public int value;

    public void Init(int value, Vector2 position, Node? target, Action? action)
    {
        this.value = value;
        valueText.Text = $"+{value}";
        doubleCoinSprite.Sprite = sprites[Boosters.DoubleCoins ? 0 : 1];
        PlayCoinDropAnim(position, target, action);
    }

    public void PlayCoinDropAnim(Vector2 position, Node? target, Action? action) => Launch(position, target, action);

    protected override void ReturnToPool() => PropFactory.Instance.DisposeCoin(this);
}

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
