using Kettleway.Game.Services;
using Kettleway.Game.Stations;

namespace Kettleway.Game.Tutorials;

/// <summary>Explains a dish in one tap or, in its long form, has the player add two toppings to it.</summary>
public sealed class CommonFoodTutorialPanel : FoodTutorialPanel
{
    public required string messageKey;
    public string secondKey = "";

    /// <summary>The first of two taps is still to come.</summary>
    public bool longTut;

    /// <summary>The long form's two toppings, by their place among those of the kitchen.</summary>
    public int[] id = [];

    /// <summary>It ends the first lessons about food.</summary>
    public bool isJuice;

    public override void Spawn(Vector2 position)
    {
        UIController.Instance.CanBack = false;
        Overlay.Says(Words[messageKey]);
        if (longTut)
            Overlay.AlsoLight(LevelFocus.Order(position)).Follow(Topping(0).Node);
        else
            Overlay.Explaining().Follow(() => LevelFocus.Order(position));
        base.Spawn(position);
    }

    public override void OnClick()
    {
        if (id.Length > 0)
        {
            OnClickLong();
            return;
        }

        if (isJuice)
            APIController.Instance.LogEventTutComplete();
        Resume();
        TutorialLog.Funnel(4, "4_ Tut begin shake");
        Dismiss(LingerSeconds);
    }

    public void OnClickLong()
    {
        Resume();
        Log.Info($"Time scale {Time.Scale}");
        Topping(longTut ? 0 : 1).AddIngredient();
        if (longTut)
        {
            longTut = false;
            Overlay.Says(Words[secondKey]).Follow(Topping(1).Node);
            return;
        }

        TutorialLog.Funnel(5, "5_ Tut complete shake");
        Dismiss(LingerSeconds);
    }

    private ToppingIngredient Topping(int tap) => World.FindAll<ToppingIngredient>()[id[tap]];
}
