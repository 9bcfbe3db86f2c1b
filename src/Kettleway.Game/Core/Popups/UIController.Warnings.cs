/*
 * Spawns the connection and no-ads warnings from their templates, the in-game one under the
 * caller's node.
 */
using Kettleway.Game.Services;

namespace Kettleway.Game.Core;

public sealed partial class UIController
{
    public void SpawnInternetWarning() => InternetTemplates.Warning().Spawn();

    public void SpawnNoAdsWarning() => InternetTemplates.NoAds().Spawn();

    public void SpawnNoAdsWarningInGame(Node parent) => InternetTemplates.NoAds().Spawn(parent);
}
