/*
 * Init shows the banner at full size with the keys granted against those required, such as 12/20;
 * an unknown restaurant leaves it untouched.
 */
namespace Kettleway.Game.Menu;

/// <summary>Says how many keys a locked restaurant needs.</summary>
public sealed class KeyBanner : Component
{
    public required Label _keyText;

    public void Init(int restId)
    {
        var data = DataController.Instance;
        if (data.GetRestaurantById(restId) is not { } restaurant)
            return;

        (Node.Active, Node.Scale) = (true, Vector2.One);
        _keyText.Text = $"{data.GetTotalKeyGranted()}/{restaurant.keyRequired}";
    }
}
