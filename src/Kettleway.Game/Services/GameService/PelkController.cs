/*
 * Turns the game's calls into events and user properties of the client library, filling in the
 * fields that the game leaves blank. Most public log methods pass through a private helper for
 * their kind of event, which formats the level as text and adds the stored user type. LevelLog
 * alone works out its level from a chapter and an id; the others that take a level send the number
 * they are given. OnStart fetches the configuration and then starts the library.
 */
using Kettleway.Sdk;
using Kettleway.Sdk.Models;
using Environment = Kettleway.Sdk.Models.Environment;

namespace Kettleway.Game.Services;

/// <summary>
/// The game's one door to the game service: it starts the client library and turns plain calls into its events.
/// </summary>
public sealed class PelkController : Component
{
    private const string PayingTypeKey = "paying_type";
    private const string PayingType = "f1";
    private const float RetentionDelay = 0.2f;

    /// <summary>The one chapter that the backend's reports count otherwise than the game, and by how many levels.</summary>
    private const int ReportedLonger = 9, ReportedExtraLevels = 10;

    /// <summary>Levels in each chapter, as the backend's reports count them: the game's, but for one chapter.</summary>
    public int[] countLevelChap =
    [
        .. DataController.countLevelChap.Select((levels, chapter) =>
            chapter == ReportedLonger ? levels + ReportedExtraLevels : levels),
    ];

    public static PelkController Instance => App.Current.Require<PelkController>();

    /// <summary>
    /// Read from the preferences at each call. Before OnStart has first stored a value, the
    /// fallback gives the same "f1", so early events carry a user type too.
    /// </summary>
    private static string UserType => Prefs.GetString(PayingTypeKey, PayingType);

    /// <summary>A level's number counted through all chapters; 0 in the event restaurants.</summary>
    public int LevelCountChange(int chapter, int id) =>
        chapter > countLevelChap.Length ? 0 : id + countLevelChap.Take(chapter).Sum();

    /// <summary>The group is not sent.</summary>
    public void LevelLog(int chapter, int id, LevelTrackingStatus status, int duration, string group) =>
        PelkAnalytics.LevelLog(Text(LevelCountChange(chapter, id)), status, duration, group: "", UserType, subGroup: "");

    /// <summary>
    /// Spending differs from earning only in the flow type. The amount is passed on with its sign
    /// unchanged, so the direction is told by the flow and not by a minus.
    /// </summary>
    public void LogResourceSpend(int targetLevel, string currency, string sourceDetail, long amount) =>
        LogResource(FlowType.spend, targetLevel, currency, sourceDetail, amount);

    public void LogResourceEarn(int targetLevel, string currency, string sourceDetail, long amount) =>
        LogResource(FlowType.earn, targetLevel, currency, sourceDetail, amount);

    /// <summary>
    /// Logged as a view of a rewarded video; adWhere names the placement. Unlike the resource
    /// events, this one does send the caller's group.
    /// </summary>
    public void AdsLogReward(int targetLevel, string adWhere, string group) =>
        LogAd(AdType.videoReward, targetLevel, adWhere, group);

    public void AdsLogInterstitial(int targetLevel, string adWhere, string group) =>
        LogAd(AdType.interstitial, targetLevel, adWhere, group);

    /// <summary>
    /// Goes to the library directly and not through LogAd, since it carries the platform, source
    /// and value of one impression, and its ad type is free text instead of an AdType.
    /// </summary>
    public void AdImpressionLog(int targetLevel, string adPlatform, string adSource, string adType, double value, string group) =>
        PelkAnalytics.AdImpressionLog(Text(targetLevel), adPlatform, adSource, adType, value, group, UserType, subGroup: "");

    /// <summary>
    /// The general funnel event sends the caller's group and an empty user type. The Drop methods
    /// below do the reverse: they send the user type and an empty group.
    /// </summary>
    public void FunnelLog(string funnelName, int priority, string actionName, string group) =>
        PelkAnalytics.FunnelLog(funnelName, priority, actionName, group, subGroup: "", userType: "");

    /// <summary>
    /// The group is accepted but not sent, as in the other Drop methods. The funnel is reported as
    /// "Drop_level_1&amp;2", while the log line begins with "Drop_level_1_".
    /// </summary>
    public void FunnelLog_Drop_Level_1_2(int priority, string actionName, string group) =>
        LogDrop("Drop_level_1&2", priority, actionName, logAs: "Drop_level_1_");

    public void FunnelLog_Drop_Tut(int priority, string actionName, string group) =>
        LogDrop("Drop_tut_tutoiral", priority, actionName);

    public void FunnelLog_Drop_Level_6(int priority, string actionName, string group) =>
        LogDrop("Drop_level_6", priority, actionName);

    public void FunnelLog_Drop_Level_8(int priority, string actionName, string group) =>
        LogDrop("Drop_level_8", priority, actionName);

    public void FunnelLog_Drop_Res(int priority, string actionName, string group) => LogDrop("Drop Res", priority, actionName);

    /// <summary>
    /// The user type comes from the caller here, whereas the candone and done events take the
    /// stored one. A caller that passes something else gives the steps of one task different user
    /// types.
    /// </summary>
    public void TaskQuestStartLog(
        int targetLevel, string taskName, int taskPriority, int duration, string group, string userType) =>
        LogTask(TaskQuestStatus.start, targetLevel, taskName, taskPriority, duration, group, userType);

    public void TaskQuestCandoneLog(int targetLevel, string taskName, int taskPriority, int duration, string group) =>
        LogTask(TaskQuestStatus.candone, targetLevel, taskName, taskPriority, duration, group, UserType);

    public void TaskQuestDoneLog(int targetLevel, string taskName, int taskPriority, int duration, string group) =>
        LogTask(TaskQuestStatus.done, targetLevel, taskName, taskPriority, duration, group, UserType);

    public void LogCustomEvent(string eventName, params Parameter[] parameters) => PelkAnalytics.LogEvent(eventName, parameters);

    /// <summary>
    /// Despite its name this redeems the code. The outcome reaches the caller only through the two
    /// callbacks, either of which may be null.
    /// </summary>
    public void LogGiftCode(string nameGiftCode, Action<string>? SuccessCallback, Action<string>? FailCallback) =>
        ValidatorGiftCode.RedeemGiftCode(nameGiftCode, SuccessCallback, FailCallback);

    public void LogScene(string sceneName) => PelkUser.SetUserProperties(new Property(PropertyPreset.scene, sceneName));

    public void LogUserType(string userType) => PelkUser.SetUserProperties(new Property(PropertyPreset.userType, userType));

    public void LogTime() => PelkTime.GetUTCTime(time => Log.Info($"Time: {time}"));

    public void SetProperty(string name, string property) => Analytics.SetUserProperty(name, property);

    /// <summary>
    /// Retention.Update runs 0.2 seconds after the call, so its effects are not there yet when this
    /// method returns.
    /// </summary>
    public void SetUserProperty() => After(RetentionDelay, Retention.Update);

    protected override void OnCreated() => this.RegisterOrDestroy();

    protected override void OnStart()
    {
        var core = PelkCore.Instance;
        // The environment is set inside the callback and before Init, so the library starts with
        // Production already chosen. Starting therefore waits for GetConfig to call back.
        core.GetConfig(_ =>
        {
            core.SetEnvironment(Environment.Production);
            core.Init();
        });
        // Written at every start and outside the callback, so it does not depend on the
        // configuration. Any other value stored under this key is replaced here.
        Prefs.SetString(PayingTypeKey, PayingType);
    }

    /// <summary>
    /// The invariant culture keeps the text of a level the same whatever the device's language
    /// settings are.
    /// </summary>
    private static string Text(int level) => level.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The caller's text travels as the source detail; the source itself is sent empty, and so are
    /// both groups.
    /// </summary>
    private static void LogResource(FlowType flow, int targetLevel, string currency, string sourceDetail, long amount) =>
        PelkAnalytics.ResourceLog(Text(targetLevel), flow, currency, source: "", sourceDetail, amount, group: "", UserType,
            subGroup: "");

    private static void LogAd(AdType type, int targetLevel, string adWhere, string group) =>
        PelkAnalytics.AdsLog(Text(targetLevel), type, adWhere, group, UserType, AdActionType.view, subGroup: "");

    private static void LogTask(
        TaskQuestStatus status, int targetLevel, string name, int priority, int duration, string group, string userType) =>
        PelkAnalytics.TaskQuestLog(Text(targetLevel), name, priority, status, duration, group, userType, subGroup: "");

    /// <summary>
    /// logAs changes only the local log line. Without it the line starts with the funnel name, for
    /// example "Drop_level_8 " followed by the action.
    /// </summary>
    private static void LogDrop(string funnelName, int priority, string actionName, string? logAs = null)
    {
        PelkAnalytics.FunnelLog(funnelName, priority, actionName, group: "", subGroup: "", UserType);
        Log.Info($"{logAs ?? funnelName} {actionName}");
    }
}
