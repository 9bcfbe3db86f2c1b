/*
 * Declares the game to its host as one AppDefinition: the starting scene, a builder for each scene
 * name, the art listed as early and the game's own files, given as names or as folder patterns.
 * The restaurants' scenes come from Recipes, the rest from the start-up and menu builders.
 */
using Kettleway.Game.Events;
using Kettleway.Game.Menu;
using Kettleway.Game.Progression;
using Kettleway.Game.Restaurants;
using Kettleway.Game.Services;
using Kettleway.Sdk;
using Kettleway.Sdk.Ads;

namespace Kettleway.Game;

/// <summary>The game as a host sees it: every scene by name, and the one it starts in.</summary>
public static class KettlewayGame
{
    /// <summary>
    /// The dictionary starts as a copy of Recipes.Scenes. The indexers then add or replace, so a
    /// recipe scene with one of these names would give way without an error.
    /// </summary>
    public static AppDefinition Definition { get; } = new(SceneNames.Start, new Dictionary<string, Action<Scene>>(Recipes.Scenes)
    {
        [SceneNames.Start] = StartUpScenes.Start,
        [SceneNames.Login] = StartUpScenes.Login,
        [SceneNames.Loading] = StartUpScenes.Loading,
        [SceneNames.MainMenu] = MenuScene.Build,
        [SceneNames.Zones] = IslandTemplate.Build,
    })
    {
        EarlyArt = ["title", "map/buildings", "icons", "people", "level", "kitchen", "cafe", "map"],
        OwnFiles =
        [
            DataController.FileName,
            EventDataController.FileName,
            AdsController.FileName,
            VaskAdsController.CacheName,
            LocalSocialLogin.FileName,
            PelkCoreBase.UnsentEventsFile,
            $"{QuestController.SAVE_FOLDER.Trim('/')}/*.quest",
            $"{AdInhouseController.FolderName}/*",
            $"{AdsElement.FolderName}/*",
        ],
    };
}
