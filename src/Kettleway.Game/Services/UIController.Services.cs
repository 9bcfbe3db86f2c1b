/*
 * Spawns the no-internet and no-ads popups, and notes the kind of a popup that is assigned to its
 * property.
 */
using Kettleway.Game.Services;

namespace Kettleway.Game.Core;

public sealed partial class UIController
{
    /// <summary>The kinds of the popups that were remembered below. It only grows.</summary>
    public readonly Stack<UIType> uiType = new();

    public NoInternetPanel? UINoInternet { get; set => field = Remember(value, UIType.NoInternetPanel); }

    public void SpawnInternetWarning() => InternetTemplates.Warning().Spawn();

    public void SpawnNoAdsWarning() => InternetTemplates.NoAds().Spawn();

    public void SpawnNoAdsWarningInGame(Node parent) => InternetTemplates.NoAds(isInGame: true).Spawn(parent);

    /// <summary>
    /// Pushes the kind at every assignment, null included, so setting a property twice leaves two
    /// entries.
    /// </summary>
    private T Remember<T>(T popup, UIType kind)
    {
        uiType.Push(kind);
        return popup;
    }
}
