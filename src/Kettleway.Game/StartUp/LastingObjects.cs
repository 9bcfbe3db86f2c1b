/*
 * Creates the game's long-lived components under one node, "Lasting", which its Keeper carries
 * from scene to scene. Most get a child node of their own, named after their type, through the
 * local Add; AudioController and PelkCore are made by their own factories instead. Other code
 * reaches many of them through a static Instance.
 */
using Kettleway.Game.Events;
using Kettleway.Game.Progression;
using Kettleway.Game.Services;
using Kettleway.Game.Shop;
using Kettleway.Game.Tutorials;
using Kettleway.Sdk;

namespace Kettleway.Game;

/// <summary>The objects that exist once in a game and outlive every scene, in the order in which they are created.</summary>
public static class LastingObjects
{
    public static void AddTo(Scene scene)
    {
        var root = scene.Root.Child("Lasting");
        root.Add(new Keeper());
        T Add<T>() where T : Component, new() => root.Child(typeof(T).Name).Add(new T());

        Add<TargetFPS>();
        Add<OutsideServices>();
        Add<MessageManager>();
        Add<UIController>();
        Add<SceneController>();
        AudioController.AddTo(root.Child(nameof(AudioController)));

        Add<RemoteConfigController>();
        // PushNotification shares this node because DataController looks for it there, with
        // Node.Get, when it sets up the reminders.
        Add<DataController>().Node.Add(new PushNotification());
        Add<WriteFaultNotice>();
        Add<LevelDataController>();
        Add<PlayerClassifyController>();
        Add<EventManager>();
        Add<IAPSilentProcesser>();
        Add<QuestController>();
        Add<AchivementController>();

        Add<ChristmasCalendarDataController>();
        Add<ChristmasNightDataController>();
        Add<CollectHeartDataController>();
        Add<EventDataController>();
        Add<EventPassDataController>();
        Add<ItemEventPassDataController>();
        Add<OrangeHarvestDataController>();

        root.Child(nameof(PelkCore)).Add(PelkCore.FromSettings());
        Add<PelkController>();
        Add<APIController>();
        Add<AttributionController>();
        Add<AdsController>();
        Add<MediationAdsController>();
        Add<AppOpenAdManager>();
        Add<ConsentManager>();
        Add<DatabaseController>();
    }

    private sealed class Keeper : Component
    {
        /// <summary>
        /// Called on the parent of the other nodes, so a component added outside it would not be
        /// covered by this call.
        /// </summary>
        protected override void OnStart() => Node.KeepAcrossScenes();
    }
}
