/*
 * Fits the shared upgrade view to ingredients: the base class handles selecting and upgrading, and
 * this class supplies the message, the spending source, the delays and the gold value row. Buttons
 * and callers come in through OnSelectIngredient and UpgradeIngredient, which pass straight on to
 * the base.
 */
using static Kettleway.Game.Progression.Surroundings;

namespace Kettleway.Game.Progression;

/// <summary>The upgrade view of a restaurant's ingredients.</summary>
public sealed class IngredientUpgradeController(IReadOnlyList<IngredientBtnController> buttons, UpgradeDetail detail)
    : UpgradeViewController(buttons, detail)
{
    public required StatRow goldValue;

    public IReadOnlyList<IngredientBtnController> ingredientBtns { get; } = buttons;

    /// <summary>
    /// The cast holds as long as the base selects only from the buttons it was given, which are all
    /// ingredient buttons.
    /// </summary>
    public IngredientBtnController currentIngredient => (IngredientBtnController)Current;

    protected override string SpendSource => "upgrade_ingredient";

    protected override CookingMessageType UpgradeMessage => CookingMessageType.OnUpgradeIngredient;

    protected override Wait RefreshDelay => Wait.Seconds(0.1f);

    protected override Wait EffectDelay => Wait.Frame;

    public static IngredientUpgradeController Spawn(int restaurantId, Node parent) =>
        UpgradeViewTemplate.Ingredients(restaurantId).Spawn(parent);

    public static bool IsIngredientUpgradeAvailable(int restaurantId) =>
        UpgradableIngredient.AllOf(restaurantId).Any(ingredient => ingredient.IsAffordable);

    public void OnSelectIngredient(IngredientBtnController button) => Select(button);

    public void UpgradeIngredient() => Upgrade();

    /// <summary>
    /// At the top level there is no next value, so null is passed in its place.
    /// </summary>
    protected override void ShowValues(Upgradable item) =>
        goldValue.Show(Player.GetIngredientValue(item.Id), item.IsAtMaxLevel ? null : Player.GetIngredientUpgradeValue(item.Id));
}
