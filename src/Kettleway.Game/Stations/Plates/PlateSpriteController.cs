namespace Kettleway.Game.Stations;

/// <summary>Shows the picture of a plate stand for its station's level.</summary>
public sealed class PlateSpriteController : Component
{
    public int id = 1100;
    public required SpriteRenderer PlateSprite;
    public required Sprite[] sprites;

    protected override void OnStart() => PlateSprite.ShowLevel(sprites, KitchenTables.Main.MachineLevel(id));
}
