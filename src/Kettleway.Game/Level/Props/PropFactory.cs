namespace Kettleway.Game.Level;

/// <summary>Sends coins, hearts and dishes flying, and keeps those that have landed for the next time.</summary>
public sealed class PropFactory : Component
{
    private readonly List<PropController> _pool = [];

    public static PropFactory Instance => App.Current.Require<PropFactory>();

    public void SpawnCoin(int value, Vector2 position, Node? target, Action? action) =>
        Take(PropTemplate.Coin).Init(value, position, target, action);

    public void SpawnHeart(int value, Vector2 position, Node? target, Action? action) =>
        Take(PropTemplate.Heart).Init(value, position, target, action);

    public void SpawnDish(int foodId, Vector2 position, Node? target, Action? action) =>
        Take(PropTemplate.Dish).Init(foodId, position, target, action);

    public void SpawnIceCream(Vector2 from, Vector2 to)
    {
        var prop = PropTemplate.IceCream().Spawn(Node);
        prop.WorldPosition = from;
        prop.MoveToWorld(to, 0.5f).Then(prop.Destroy);
    }

    public void DisposeProp(PropController prop) => _pool.Add(prop);

    protected override void OnCreated() => this.RegisterOrDestroy();

    private T Take<T>(Func<T> template)
        where T : PropController => _pool.TakeFirst(prop => prop is T) as T ?? template().Spawn(Node);
}
