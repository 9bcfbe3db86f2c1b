/*
 * Shows the sprite that matches an upgrade level, read anew on each enabling, so a pooled dish
 * catches up when it is reused.
 */
namespace Kettleway.Game.Level;

/// <summary>A sprite that follows the upgrade level of an ingredient or a station.</summary>
public sealed class IngredientSpriteController : Component
{
    public const int None = 1100;

    public required SpriteRenderer foodSprite;
    public required IReadOnlyList<Sprite> sprites;
    public int ingredientId = None;
    public int MachineId = None;
    public int ingredientLevel = 1;

    protected override void OnEnabled()
    {
        if (ingredientId != None)
            ingredientLevel = DataController.Instance.GetIngredientLevel(ingredientId);
        else if (MachineId != None)
            ingredientLevel = DataController.Instance.GetMachineLevel(MachineId);

        // Levels count from 1: with three sprites, level 0 gives the first and level 5 the third.
        // The list must not be empty, or Clamp throws.
        foodSprite.Sprite = sprites[Math.Clamp(ingredientLevel, 1, sprites.Count) - 1];
    }
}
