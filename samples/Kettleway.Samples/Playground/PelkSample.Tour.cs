/*
 * Calls the library's analytics, user, gift code, mailbox and leaderboard services with made-up
 * data, and logs what comes back. Sample is the way in and runs the groups from top to bottom.
 * Replies are handled in callbacks, so the order of their log lines need not be the order of the
 * calls. Not all of it is reading: scores are sent, a gift code is redeemed and mails are
 * answered.
 */
using Kettleway.Sdk.Events;
using Kettleway.Sdk.Mails;
using Kettleway.Sdk.Models;
using static Kettleway.Sdk.LevelTrackingStatus;

namespace Kettleway.Samples;

// One call of everything else that the library offers.
public sealed partial class PelkSample
{
    private const string Group = "A";
    private const string UserType = "2";

    internal void Sample()
    {
        ReadProperties();
        LogLevels();
        LogTasksAndResources();
        LogAdsAndFunnel();
        PelkTime.GetUTCTime(time => Log.Info($"Time: {time}"));
        ValidatorGiftCode.RedeemGiftCode("test2", gift => Log.Info("Gift code result: \n" + gift), Log.Error);
        ReadMailbox();
        PelkUser.GetInviteCount(count => Log.Info($"Inivte Count: {count}"));
        UseLeaderboards();
        string[] dishes = ["donut", "shake", "hot_dog", "fries", "pizza", "pasta", "lobster", "soup", "pie"];
        // The counts follow the position in the list: donut gets 1, shake 2, and pie, the ninth,
        // gets 9.
        CounterItem[] served = [.. dishes.Select((dish, i) => new CounterItem(dish, i + 1))];
        PelkAnalytics.CounterLog(served, "served", Group, "", UserType, "3");
    }

    private static void ReadProperties()
    {
        // This reply comes as text and is parsed here. Without data, or without a name in it, the
        // logged value is blank.
        PelkUser.GetProperties([PropertyPreset.name], reply =>
        {
            Log.Info("User Properties: " + reply);
            Log.Info($"name: {WireJson.Parse<UserProperties>(reply).data?.GetValueOrDefault("name")}");
        }, null);
        // This list includes an email and a social id, so the reply goes through LogMask before it
        // is logged.
        PelkUser.GetProperties(
            [PropertyPreset.name, PropertyPreset.avatar, PropertyPreset.socialId, PropertyPreset.email, PropertyPreset.scene],
            reply => Log.Info("User Properties: " + LogMask.Json(reply)), null);
    }

    private static void LogLevels()
    {
        foreach (var level in new[] { "1_1_1", "1_2_1", "1_3_1", "1_4_1", "2_1_1", "2_2_1" })
        {
            PelkAnalytics.LevelLog(level, start, Group, UserType, "");
            // Each of the six levels is started and then ended: 2_2_1 is lost, the other five are
            // won.
            PelkAnalytics.LevelLog(level, level == "2_2_1" ? lose : win, Group, UserType, "");
        }

        string[] miniLevels = ["1_1_1", "1_2_1", "1_3_1", "1_4_1", "1_5_1", "1_5_2", "1_5_3", "2_1_1", "2_2_1", "2_2_2"];
        foreach (var level in miniLevels)
        {
            // Three attempts at each level, every one opened by a start: one won, one lost, one
            // quit. Ten levels with six reports each make sixty.
            foreach (var status in new[] { start, win, start, lose, start, quit })
                PelkAnalytics.LevelLogForMiniGame("miniGame1", level, status, Group, UserType, "", "n/a");
        }
    }

    private static void LogTasksAndResources()
    {
        foreach (var (priority, duration) in new[] { (1, 240), (2, 500) })
        {
            PelkAnalytics.TaskQuestLog("3", "q_1", priority, TaskQuestStatus.start, Group, UserType, "");
            PelkAnalytics.TaskQuestLog("3", "q_1", priority, TaskQuestStatus.candone, Group, UserType, "");
            // This overload takes the duration from the caller: 240 in the first round, 500 in the
            // second. Both rounds use the same task id and differ in priority.
            PelkAnalytics.TaskQuestLog("3", "q_1", priority, TaskQuestStatus.done, duration, Group, UserType, "");
        }

        foreach (var currency in new[] { "gem", "energy", "coin" })
        {
            PelkAnalytics.ResourceLog("3", FlowType.spend, currency, "map_1", "upgrade", 5, Group, UserType, "");
            PelkAnalytics.ResourceLog("3", FlowType.earn, currency, "map_1", "level_reward", 20, Group, UserType, "");
        }
    }

    private static void LogAdsAndFunnel()
    {
        PelkAnalytics.AdImpressionLog("3", AdPlatform.Mediation, "network", "rewarded_video", 0.018829, Group, UserType, "");
        // Goes through the enum itself, so an action added there is reported with no change here.
        foreach (var action in Enum.GetValues<AdActionType>())
            PelkAnalytics.AdsLog("3", AdType.videoReward, "pearl_gem", Group, UserType, action, "");
        // Steps run from 1 to 6, both included. The empty text stands before UserType here, unlike
        // in AdImpressionLog, and since both are strings a swap would still compile.
        for (var step = 1; step <= 6; step++)
            PelkAnalytics.FunnelLog("tutorial_funnel", step, $"step {step}", Group, "", UserType);
    }

    private static void ReadMailbox()
    {
        PelkMailBox.ActivatedTriggerPoint(TriggerPoint,
            () => Log.Info("Active TriggerPoint level7 success"), (_, _) => Log.Info("Active TriggerPoint level7 false"));
        PelkMailBox.GetMailCount(count => Log.Info($"Mail Count: {count}"));
        PelkMailBox.GetMailNumber(counts => Log.Info($"Mail Reward: {counts?.Reward}"));
        // A null list is taken as an empty one, and Answer is then not called.
        PelkMailBox.GetMails(mails => Array.ForEach(mails ?? [], Answer), "vi");
    }

    private static void Answer(MailBoxItem mail)
    {
        LogJson(mail);
        PelkMailBox.ReadMail(mail.id ?? "",
            () => Log.Info($"Read mail '{mail.title}' success"), (_, _) => Log.Warning($"Read mail '{mail.title}' error"));
        // Both conditions must hold, so a mail whose input is already used gets no second answer.
        if (mail is { type: MailContentType.Input, used: false })
            PelkMailBox.SubmitInput(mail.id ?? "", "chef@example.com", () => Log.Info("Submit Email success"));
    }

    private static void UseLeaderboards()
    {
        PelkLeaderboard.UpdateScore(1000, () => Log.Info("Update Score Leaderboard Success"));
        PelkLeaderboard.GetLeaderBoardGlobal(null);
        PelkLeaderboard.GetLeaderBoardInCountry(null);
        PelkLeaderboadSeason.GetActiveEventsData(seasons =>
        {
            // Lets only a list with at least one season through. Null or empty ends here, and of
            // several seasons the first is used.
            if (seasons is not [var season, ..])
                return;
            Log.Info("Event Leaderboard Season: " + WireJson.Write(season));
            PelkLeaderboadSeason.UpdateScore(season.id, 1000, () => Log.Info("Update Score Leaderboard Season Success"));
            PelkLeaderboadSeason.GetLeaderBoard(season.id, null);
        });
    }
}
