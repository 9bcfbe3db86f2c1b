namespace Kettleway.Game.Level;

/// <summary>Sends coins, hearts and dishes flying, and keeps those that have landed for the next time.</summary>
public sealed class PropFactory : Component
{
    private readonly Stack<CoinPropController> coinsPool = [];
    private readonly Stack<HeartPropController> heartsPool = [];
    private readonly Stack<DishPropController> dishesPool = [];

    public static PropFactory Instance => App.Current.Require<PropFactory>();

    /// <summary>Whether a coin, heart or dish is still on its way. Those that have landed wait hidden in the pools.</summary>
    public bool IsFlying => Node.Children.Any(child => child.Active);

    public void SpawnCoin(int value, Vector2 position, Node? target, Action? action) =>
        Take(coinsPool, PropTemplate.Coin).Init(value, position, target, action);

    public void SpawnHeart(int value, Vector2 position, Node? target, Action? action) =>
        Take(heartsPool, PropTemplate.Heart).Init(value, position, target, action);

    public void SpawnDish(int foodId, Vector2 position, Node? target, Action? action) =>
        Take(dishesPool, PropTemplate.Dish).Init(foodId, position, target, action);

    public void SpawnIceCream(Vector2 from, Vector2 to)
    {
        var prop = PropTemplate.IceCream().Spawn(Node);
        prop.WorldPosition = from;
        prop.MoveToWorld(to, 0.5f).Then(prop.Destroy);
    }

    public void DisposeCoin(CoinPropController prop) => coinsPool.Push(prop);

    public void DisposeHeart(HeartPropController prop) => heartsPool.Push(prop);

    public void DisposeDish(DishPropController prop) => dishesPool.Push(prop);

    protected override void OnCreated() => this.RegisterOrDestroy();

    private T Take<T>(Stack<T> pool, Func<T> template)
        where T : PropController => pool.TryPop(out var prop) ? prop : template().Spawn(Node);
}
