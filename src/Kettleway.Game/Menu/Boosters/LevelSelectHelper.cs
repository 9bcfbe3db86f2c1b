/*
 * Decides whether a Play tap should be met with advice, and opens the panel that gives it. Callers
 * ask CanShowHelper first, because OpenHelperPanel checks neither the waiting time nor whether an
 * upgrade exists.
 */
using Kettleway.Game.Progression;

namespace Kettleway.Game.Menu;

/// <summary>Stops a Play tap, at most once in half an hour, to recommend a booster or an upgrade.</summary>
public sealed class LevelSelectHelper : Component
{
    private const int SecondsBetweenAdvice = 1800;

    public required Node cameraCanvas;

    private static bool KnowsUpgrades => DataController.Instance.GetLevelState(1, 7) > 0;

    public bool CanShowHelper() => DataController.UtcStamp - Prefs.GetFloat(MenuKeys.HelperStamp) >= SecondsBetweenAdvice
        && (CanUpgradeMachine() || CanUpgradeIngredients() || ShouldUseBoost());

    /// <summary>
    /// UpgradeBudget has already filtered by price and unlocking; only the level limit is added
    /// here.
    /// </summary>
    public bool CanUpgradeMachine() => KnowsUpgrades && UpgradeBudget.Machines().Any(IsUpgradable);

    public bool CanUpgradeIngredients() => KnowsUpgrades && UpgradeBudget.Ingredients().Any(IsUpgradable);

    public bool ShouldUseBoost() =>
        LevelDataController.Instance.GetRecommendItemId() is > 0 and var booster
            && DataController.Instance.GetItemQuantity(booster) > 0;

    public void OpenHelperPanel()
    {
        Prefs.SetFloat(MenuKeys.HelperStamp, (float)DataController.UtcStamp);
        // A booster goes before an upgrade when both apply, and the upgrade panel is what remains
        // when no recommended booster is in stock.
        if (ShouldUseBoost())
            BoosterTemplate.Helper().Spawn(cameraCanvas);
        else UpgradeHelperTemplate.Build().Spawn(cameraCanvas);
    }

    private static bool IsUpgradable(UpgradeData record) => record.level < UpgradeData.MaxLevel;
}
