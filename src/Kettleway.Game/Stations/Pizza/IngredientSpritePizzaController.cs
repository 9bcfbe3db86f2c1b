namespace Kettleway.Game.Stations;

/// <summary>One ingredient's picture on a pizza: raw, baked, or reddened when burnt.</summary>
public sealed class IngredientSpritePizzaController : Component
{
    private static readonly Color Burnt = new(227, 89, 89);

    public required int ingredientId;
    public required Sprite[] sprites;
    public required Sprite[] spriCooked;
    public required SpriteRenderer foodSprite;

    private int Level => KitchenTables.Main.IngredientLevel(ingredientId);

    public void IsCooking() => Show(sprites);

    public void IsCompleted() => foodSprite.ShowLevel(spriCooked, Level);

    public void IsBurned() => Node.Tint = Burnt;

    public void IsSecondChange()
    {
        Show(spriCooked);
        Log.Error(nameof(IsSecondChange));
    }

    // Pizzas are pooled: the one that burnt must not come back red.
    protected override void OnEnabled() => Show(sprites);

    private void Show(Sprite[] pictures)
    {
        foodSprite.ShowLevel(pictures, Level);
        Node.Tint = Palette.White;
    }
}
