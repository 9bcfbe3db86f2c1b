namespace Kettleway.Game.Stations;

/// <summary>Gives a bun for each tap, and darkens while it is pressed.</summary>
public sealed class BunMachine : Dispenser
{
    private static readonly Color Pressed = new(128, 128, 128);

    public override void OnSelect()
    {
        if (isPlaying && isIngredientUnlocked)
        {
            ingredientSprite?.Node.Tint = Pressed;
            Click();
            ServeFood();
        }
    }

    public override void OnSelectUp() => ingredientSprite?.Node.Tint = Palette.White;
}
