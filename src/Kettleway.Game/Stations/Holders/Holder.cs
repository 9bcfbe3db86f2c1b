namespace Kettleway.Game.Stations;

/// <summary>A tappable supply of one ingredient. Its first child is its picture, which a locked ingredient hides.</summary>
public abstract class Holder : Component, ISelectable
{
    public Sprite[] sprites = [];
    public SpriteRenderer? spriteRenderer;
    public bool isIngredientUnlocked;

    private Vector2 originScale = Vector2.One;
    private Vector2 originPosition;

    public abstract int IngredientId { get; }

    /// <summary>Where the unlock is asked: the restaurant that the current level belongs to.</summary>
    protected virtual KitchenTables Tables => KitchenTables.OfCurrentLevel;

    /// <summary>Where the picture's level is asked: the main game's upgrades, in event kitchens too.</summary>
    protected virtual KitchenTables LevelTables => KitchenTables.Main;

    /// <summary>The upgrade level that the picture shows.</summary>
    internal int PictureLevel => LevelTables.IngredientLevel(IngredientId);

    /// <summary>What a locked ingredient hides.</summary>
    protected virtual Node Picture => Node.Children[0];

    /// <summary>The tap, which lessons replay. It works whether or not the level is still running.</summary>
    public void AddIngredient()
    {
        if (isIngredientUnlocked)
        {
            Squash();
            Give();
        }
    }

    public void OnSelect() => AddIngredient();

    protected abstract void Give();

    protected override void OnStart()
    {
        (originScale, originPosition) = (Node.Scale, Node.Position);
        isIngredientUnlocked = Tables.IsIngredientUnlocked(IngredientId);
        spriteRenderer?.ShowLevel(sprites, PictureLevel);
        Picture.Active = isIngredientUnlocked;
    }

    protected void Squash() => Node.Squash(originScale);

    protected void Lift() => Node.Lift(originPosition);
}
