using Kettleway.Game.Stations;

namespace Kettleway.Game.Tutorials;

/// <summary>Explains a dish that has just been ordered.</summary>
public abstract class FoodTutorialPanel : TutorialPanel
{
    protected const float LingerSeconds = 0.1f;

    /// <param name="position">Of the dish on its order board.</param>
    public virtual void Spawn(Vector2 position)
    {
        Freeze();
        Appear();
    }
}

/// <summary>Has the player serve the first drink from the taps.</summary>
public sealed class WaterFoodTutorialPanel : FoodTutorialPanel
{
    public override void Spawn(Vector2 position)
    {
        Overlay.Says(Words["tut_drink"]).AlsoLight(LevelFocus.Order(position)).Follow(World.Require<MultiWaterMachine>().Node);
        base.Spawn(position);
    }

    public override void OnClick()
    {
        Thaw();
        After(LingerSeconds, () => World.Require<MultiWaterMachine>().ServeFood());
        Dismiss(2 * LingerSeconds);
    }
}
