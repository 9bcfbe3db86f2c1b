/*
 * Turns what happens in a game into named events with ordered parameters and hands them to the
 * running core. The typed methods build a parameter list and pass it to LogEvent, which stamps the
 * event and picks one of the core's two queues by its name. Overloads without a duration argument
 * take it from a duration watcher and then call the overload that has one, so the start step has
 * to be logged before the later steps of the same level or task. Session time goes another way, as
 * a web request that touches neither queue.
 */
namespace Kettleway.Sdk;

/// <summary>
/// The analytics events. Parameters are listed here in their order on the wire, which is not the arguments' order.
/// </summary>
public static class PelkAnalytics
{
    /// <summary>
    /// These names are both the event names on the wire and the keys in InitEventType, so one
    /// constant keeps the two equal.
    /// </summary>
    private const string LevelEvent = "level_log";
    private const string MiniGameEvent = "level_log_for_mini_game";
    private const string TaskEvent = "task_quest_log";
    private const string ImpressionEvent = "ad_impression_log";
    private const string AdsEvent = "ads_log";
    private const string ResourceEvent = "resource_log";
    private const string FunnelEvent = "funnel_log";
    private const string CounterEvent = "counter_log";

    /// <summary>
    /// A SendBatch event waits until LogBatchSize events have gathered or the app pauses; a SendNow
    /// event makes a logged-in core send its urgent queue as soon as sending is allowed.
    /// </summary>
    public static Dictionary<string, EventType> InitEventType() => new()
    {
        [LevelEvent] = EventType.SendBatch,
        [MiniGameEvent] = EventType.SendBatch,
        [TaskEvent] = EventType.SendBatch,
        [ImpressionEvent] = EventType.SendBatch,
        [AdsEvent] = EventType.SendBatch,
        [ResourceEvent] = EventType.SendBatch,
        ["session_time_log"] = EventType.SendBatch,
        [FunnelEvent] = EventType.SendNow,
        [CounterEvent] = EventType.SendNow,
        ["notification_local_click"] = EventType.SendNow,
    };

    /// <summary>Stamps an event and queues it. It never waits for the network.</summary>
    public static void LogEvent(string eventName, params Parameter[] parameters)
    {
        // Without a core there is no queue, so the event is dropped silently. A blank name also
        // drops it, but leaves an error in the log.
        if (PelkCoreBase.GetInstance() is not { } core || IsBlank(eventName, nameof(eventName)))
            return;

        // The 2 makes room for the two stamps below.
        var item = new EventItem(eventName) { parameters = new(parameters.Length + 2) };
        // The time is taken here and not at sending, because the event may wait in a queue, or on
        // disk until a later run, before it leaves.
        item.AddParameter(new("utcTime", core.GetServerUtcTime().Ticks));
        item.AddParameter(new("sdkVersion", core.GetSDKVersion()));
        foreach (var parameter in parameters)
        {
            // Only the nameless parameter is left out; the rest of the event still goes.
            if (string.IsNullOrEmpty(parameter.name))
                core.LogError("Parameter name is null or empty!!");
            else
                item.AddParameter(parameter);
        }

        // A name without an entry goes by batch; "time_play_realtime_log", for one, has none in
        // InitEventType. Before a login both calls only queue the event.
        if (core.EventTypes.GetValueOrDefault(eventName, EventType.SendBatch) == EventType.SendNow)
            core.AddLogRequestNowToQueue(item);
        else
            core.AddLogRequestToQueue(item);
    }

    /// <summary>
    /// The arguments end in group, userType, subGroup, while the wire order is group, subGroup,
    /// userType. All three are strings, so the compiler would not notice a swap.
    /// </summary>
    public static void LevelLog(string currentLevel, LevelTrackingStatus levelStatus, int duration, string group, string userType,
        string subGroup) =>
        LogEvent(LevelEvent,
        [
            new("currentLevel", currentLevel), new("levelStatus", levelStatus.ToString()), new("duration", duration),
            .. Audience(group, subGroup, userType),
        ]);

    /// <summary>Measures the duration itself, from the level's start event.</summary>
    public static void LevelLog(string currentLevel, LevelTrackingStatus levelStatus, string group, string userType,
        string subGroup)
    {
        var starts = levelStatus == LevelTrackingStatus.start;
        if (starts)
            PelkLevelDuration.StartLevel(currentLevel);

        // Win, lose and quit each take their duration from EndLevel. A start sends 0 and leaves
        // EndLevel uncalled, since its measurement has only just begun.
        LevelLog(currentLevel, levelStatus, starts ? 0 : PelkLevelDuration.EndLevel(currentLevel), group, userType, subGroup);
    }

    /// <summary>
    /// The status goes by member name, so renaming a member of LevelTrackingStatus changes what is
    /// sent. mainLevel is the last argument but the second parameter on the wire.
    /// </summary>
    public static void LevelLogForMiniGame(string miniGameName, string levelName, LevelTrackingStatus levelStatus, int duration,
        string group, string userType, string subGroup, string mainLevel) =>
        LogEvent(MiniGameEvent,
        [
            new("gameName", miniGameName), new("mainLevel", mainLevel), new("levelName", levelName),
            new("levelStatus", levelStatus.ToString()), new("duration", duration), .. Audience(group, subGroup, userType),
        ]);

    /// <summary>Measures the duration itself, from the level's start event.</summary>
    public static void LevelLogForMiniGame(string miniGameName, string levelName, LevelTrackingStatus levelStatus, string group,
        string userType, string subGroup, string mainLevel)
    {
        var starts = levelStatus == LevelTrackingStatus.start;
        if (starts)
            PelkLevelMiniGameDuration.StartLevel(miniGameName, levelName);

        // The watcher is addressed by game and level together, so a closing event must pass the
        // same two names as its start event.
        var duration = starts ? 0 : PelkLevelMiniGameDuration.EndLevel(miniGameName, levelName);
        LevelLogForMiniGame(miniGameName, levelName, levelStatus, duration, group, userType, subGroup, mainLevel);
    }

    public static void TaskQuestLog(string targetLevel, string taskName, int taskPriority, TaskQuestStatus status, int duration,
        string group, string userType, string subGroup)
    {
        if (!IsBlank(taskName, nameof(taskName)))
        {
            LogEvent(TaskEvent,
            [
                new("targetLevel", targetLevel), new("taskName", taskName), new("taskPriority", taskPriority),
                new("status", status.ToString()), new("duration", duration), .. Audience(group, subGroup, userType),
            ]);
        }
    }

    /// <summary>Measures the duration itself, from the task's start event until it is done.</summary>
    public static void TaskQuestLog(string targetLevel, string taskName, int taskPriority, TaskQuestStatus status, string group,
        string userType, string subGroup)
    {
        // Returning here keeps a blank name away from the watcher. It also logs the error once, as
        // the other overload repeats the test.
        if (IsBlank(taskName, nameof(taskName)))
            return;

        if (status == TaskQuestStatus.start)
            PelkTaskQuestDuration.StartTask(taskName);

        // The duration is read for each status, start included, so StartTask has to run before
        // this and RemoveTask after it. Only done removes the task: in the sequence start,
        // candone, done, the last two are both measured from the one start.
        var duration = PelkTaskQuestDuration.GetTaskDuration(taskName);
        TaskQuestLog(targetLevel, taskName, taskPriority, status, duration, group, userType, subGroup);
        if (status == TaskQuestStatus.done)
            PelkTaskQuestDuration.RemoveTask(taskName);
    }

    public static void AdImpressionLog(string targetLevel, string adPlatform, string adSource, string adType, double value,
        string group, string userType, string subGroup) =>
        LogEvent(ImpressionEvent,
        [
            new("targetLevel", targetLevel), new("adPlatform", adPlatform), new("adSource", adSource), new("adType", adType),
            new("value", value), .. Audience(group, subGroup, userType),
        ]);

    /// <summary>
    /// The platform goes by its member name, so AdPlatform.MobileAds is sent as "MobileAds".
    /// </summary>
    public static void AdImpressionLog(string targetLevel, AdPlatform adPlatform, string adSource, string adType, double value,
        string group, string userType, string subGroup) =>
        AdImpressionLog(targetLevel, adPlatform.ToString(), adSource, adType, value, group, userType, subGroup);

    /// <summary>
    /// actionType comes after the audience parameters on the wire. It is sent as a number: show is
    /// 1, click 2 and view 3.
    /// </summary>
    public static void AdsLog(string targetLevel, int adType, string adWhere, string group, string userType,
        AdActionType actionType, string subGroup) =>
        LogEvent(AdsEvent,
        [
            new("targetLevel", targetLevel), new("adType", adType), new("adWhere", adWhere),
            .. Audience(group, subGroup, userType), new("actionType", (int)actionType),
        ]);

    /// <summary>
    /// The cast sends the member's number, so AdType.banner becomes 3. A member inserted in the
    /// middle of the enum would shift the numbers after it.
    /// </summary>
    public static void AdsLog(string targetLevel, AdType adType, string adWhere, string group, string userType,
        AdActionType actionType, string subGroup) =>
        AdsLog(targetLevel, (int)adType, adWhere, group, userType, actionType, subGroup);

    public static void ResourceLog(string targetLevel, FlowType flowType, string currency, string source, string sourceDetail,
        long amount, string group, string userType, string subGroup) =>
        LogEvent(ResourceEvent,
        [
            new("targetLevel", targetLevel), new("flowType", (int)flowType), new("currency", currency), new("source", source),
            new("sourceDetail", sourceDetail), new("amount", amount), .. Audience(group, subGroup, userType),
        ]);

    /// <summary>
    /// Here the arguments run group, subGroup, userType, unlike in the level, task, ad and resource
    /// methods, so a call copied from one of those would compile with two values swapped. priority
    /// and actionName also change places on the wire.
    /// </summary>
    public static void FunnelLog(string funnelName, int priority, string actionName, string group, string subGroup,
        string userType) =>
        LogEvent(FunnelEvent,
        [
            new("funnelName", funnelName), new("actionName", actionName), new("priority", priority),
            .. Audience(group, subGroup, userType),
        ]);

    /// <summary>Counters of one name are summed into one parameter.</summary>
    public static void CounterLog(CounterItem[] counters, string counterType, string group, string subGroup, string userType,
        string mainLevel) =>
        LogEvent(CounterEvent,
        [
            new("counterType", counterType), .. Audience(group, subGroup, userType), new("mainLevel", mainLevel),
            .. counters.GroupBy(c => c.paramterName, c => c.value, (name, values) => new Parameter(name, values.Sum())),
        ]);

    internal static void TimePlayRealTimeLog(float timePlay)
    {
        // The cast cuts the fraction off: 60.9 is sent as 60, while 0.9 becomes 0 and sends
        // nothing.
        var seconds = (int)timePlay;
        if (seconds > 0)
        {
            PelkCoreBase.GetInstance()?.Log($"TimePlayRealTimeLog: {seconds}");
            LogEvent("time_play_realtime_log", new Parameter("duration", seconds));
        }
    }

    /// <summary>Ends the session's measurement and reports it with a request of its own.</summary>
    internal static void SessionTimeLog(bool isNewUser)
    {
        // This runs before the core is looked for, so the measurement ends even when nothing is
        // sent.
        var seconds = PelkSessionTime.GetDuration();
        if (seconds > 0 && PelkCoreBase.GetInstance() is not null)
        {
            // IsFirstSessionTime stands to the left of &&, so it is called for returning users
            // too. The result appears in the address as True or False, with a capital.
            var isFirst = PelkSessionTime.IsFirstSessionTime() && isNewUser;
            // The request bypasses LogEvent, so it carries no stamps and is not among the events
            // kept on disk. With both callbacks null, nothing here learns the outcome.
            Api.GetText(DomainHelper.domainSessionTime,
                $"/api/analytic/log/sessiontime?duration={seconds}&isFirstSessionTime={isFirst}", onReply: null, onError: null);
        }
    }

    private static Parameter[] Audience(string group, string subGroup, string userType) =>
        [new("group", group), new("subGroup", subGroup), new("userType", userType)];

    /// <summary>
    /// True tells the caller to stop, and the error is already logged by then. White space counts
    /// as blank; name only fills the message.
    /// </summary>
    private static bool IsBlank(string? text, string name)
    {
        var isBlank = string.IsNullOrWhiteSpace(text);
        if (isBlank)
            PelkCoreBase.GetInstance()?.LogError($"{name} is null or empty!!");

        return isBlank;
    }
}
