namespace Kettleway.Game.Stations;

/// <summary>An endless supply of a base that needs no cooking: it puts one portion on the first empty plate.</summary>
public abstract class Dispenser : Machine
{
    public IPlate[] plates = [];
    public Sprite[] sprites = [];
    public string clickAudio = Sounds.HolderClick;
    public SpriteRenderer? ingredientSprite;
    public bool isIngredientUnlocked = true;

    protected virtual bool CanLock => true;

    public override bool FillIngredent() => false;

    public override bool ServeFood()
    {
        clickTimeStamp = Time.Now;
        return plates.StoreOnFirst(foodId);
    }

    protected override void OnStart()
    {
        isIngredientUnlocked = !CanLock || Tables.IsIngredientUnlocked(foodId);
        Node.Children[0].Active = isIngredientUnlocked;
        ingredientSprite?.ShowLevel(sprites, Tables.IngredientLevel(foodId));
    }

    protected void Click()
    {
        Squash();
        PlaySfx(clickAudio);
    }
}
