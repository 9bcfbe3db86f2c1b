/*
 * Checks the quests from counting a message to claiming, swapping and the gift for finishing them
 * all. Three quests, one from each tier, are drawn when the menu loads, are kept in a file each
 * and last twelve hours. Most tests set the counts directly and then work the panel by taps; those
 * about files use a restart, which stops before the quests are read, to change a file and then go
 * on to the map. The thread test hooks the file writer to see which thread writes what.
 */
namespace Kettleway.Game.Tests.Progression;

public sealed class QuestTests
{
    /// <summary>
    /// Looked up at each use, so that after a restart the tests reach the controller of the new
    /// session.
    /// </summary>
    private static QuestController Quests => QuestController.Instance;

    /// <summary>
    /// Built anew at each read, so a result kept in a variable still shows the old draw after a
    /// swap or a restart.
    /// </summary>
    private static int[] ActiveIds => [.. Quests.activeQuests.Select(quest => quest.id)];

    /// <summary>
    /// Some quests add an amount and others count occasions. Quest 102 adds its first value but
    /// takes a negative one as nothing; 204 adds the 70 from the second place, where 304 counts a
    /// single one, and that just when the first value is 3.
    /// </summary>
    [Theory]
    [InlineData(102, new[] { 30 }, 30)]
    [InlineData(102, new[] { -30 }, 0)]
    [InlineData(104, new[] { ItemIds.IceCream }, 1)]
    [InlineData(104, new[] { ItemIds.Pudding }, 0)]
    [InlineData(101, new[] { 0, 1, 1, 1 }, 1)]
    [InlineData(201, new[] { 0, 0, 1, 1 }, 1)]
    [InlineData(201, new[] { 0, 1, 0, 0 }, 0)]
    [InlineData(202, new[] { 0, 1, 0, 1 }, 1)]
    [InlineData(302, new[] { 0, 0, 0, 1 }, 0)]
    [InlineData(204, new[] { 2, 70 }, 70)]
    [InlineData(304, new[] { 2, 70 }, 0)]
    [InlineData(304, new[] { 3, 70 }, 1)]
    public void Each_kind_counts_what_it_asks_for(int id, int[] values, int count)
    {
        // The quest comes straight from the catalogue and is handed its message directly, so no
        // game has to run.
        var quest = QuestCatalogue.Create().Single(candidate => candidate.id == id);

        quest.Handle(new Message(quest.messageType, [.. values]));

        Assert.Equal(count, quest.count);
    }

    [Fact]
    public void Quests_and_their_progress_last_twelve_hours_across_restarts()
    {
        using var game = TestGame.WithProgression();
        var drawn = ActiveIds;
        Assert.Equal([1, 2, 3], Quests.activeQuests.Select(quest => quest.tier));
        (Quests.activeQuests[1].count, Quests.ClaimState) = (1, true);

        // The first restart ends before the menu, and so before the quests are read.
        game.Restart().Reopen(TimeSpan.FromHours(11.9));
        Assert.Equal(drawn, ActiveIds);
        Assert.Equal((1, true, false), (Quests.activeQuests[1].count, Quests.ClaimState, Quests.newQuestActived));

        // 11.9 and 0.2 hours make 12.1, just past the limit: counts and gift are reset and the
        // draw is marked as new.
        game.Reopen(TimeSpan.FromHours(0.2));
        Assert.Equal(
            (0, false, true), (Quests.activeQuests.Sum(quest => quest.count), Quests.ClaimState, Quests.newQuestActived));
    }

    [Fact]
    public void A_new_draw_is_written_beside_the_frames_and_a_claim_is_written_at_once_after_it()
    {
        using var game = TestGame.WithProgression();
        // The hook below may be called from several threads at once, so the names are gathered in
        // a queue made for that.
        var writers = new System.Collections.Concurrent.ConcurrentQueue<(string Name, int Thread)>();
        game.Restart(TimeSpan.FromHours(12.1), workers: true);
        Files.BeforeWriteStep = (step, name) =>
        {
            // The rename ends a write, so counting that step alone gives one entry for each file
            // written.
            if (step == WriteStep.Rename && name.EndsWith(".quest", StringComparison.Ordinal))
                writers.Enqueue((name, Environment.CurrentManagedThreadId));
        };
        game.ToMap();

        // The menu is built on another thread, which takes as long as it takes in real time; the draw then asks for one
        // file a frame, and each is written on another thread while the frames go on.
        Assert.True(SpinWait.SpinUntil(
            () => game.Step() is not null && Quests.IsLoaded && writers.Count == Quests.registerQuests.Count, 30_000));
        Assert.True(Quests.newQuestActived);
        // The test steps the frames on its own thread, so an entry with this thread's id would
        // mean that a frame had waited for the disk.
        Assert.DoesNotContain(writers, write => write.Thread == Environment.CurrentManagedThreadId);

        // A claim is written at once, in the frame that makes it, and is the last word on its file.
        var claimed = Quests.activeQuests[0].FileName;
        Assert.True(Quests.ClaimQuest(0));
        Files.BeforeWriteStep = null;
        // The last entry is the claimed quest's file, written by the thread that runs the frames.
        // A leftover write from the draw would come after it and could undo the claim.
        Assert.Equal((claimed, Environment.CurrentManagedThreadId), writers.Last());
        Assert.Contains("\"isClaimed\":true", Files.ReadText(claimed), StringComparison.Ordinal);
    }

    [Fact]
    public void Nothing_is_drawn_or_written_before_level_2_1_is_won()
    {
        // The state of level 2-1 is set back to 0 before the reopening, so the new session finds
        // it not yet won.
        using var game = TestGame.WithProgression(data => data.SetLevelState(2, 1, 0)).Reopen();

        Assert.False(game.CanTap("Quests"));
        Assert.Empty(Files.List("GameEvent/Quests"));
    }

    [Fact]
    public void A_damaged_file_is_set_aside_and_new_quests_are_drawn()
    {
        using var game = TestGame.WithProgression();
        var file = Quests.activeQuests[0].FileName;
        // The restart ends before the quests are read, which leaves a moment to damage the file
        // before the map loads it.
        game.Restart();
        Assert.StartsWith("""{"id":10""", Files.ReadText(file), StringComparison.Ordinal);
        Files.WriteText(file, "{ broken");

        game.ToMap();

        // The damaged text is kept beside the quest's file under another ending, while a full set
        // of three is drawn.
        Assert.Equal((3, "{ broken"), (ActiveIds.Length, Files.ReadText($"{file}.damaged")));
    }

    [Fact]
    public void A_count_below_zero_in_a_file_is_read_as_none()
    {
        using var game = TestGame.WithProgression();
        var quest = Quests.activeQuests[0];
        game.Restart();
        Files.WriteText(quest.FileName, Files.ReadText(quest.FileName)!.Replace("\"count\":0", "\"count\":-7", StringComparison.Ordinal));

        game.ToMap().Tap("Quests").Run(0.5f);

        // The -7 must be raised to zero on reading, or the panel would show a negative count
        // against the goal.
        Assert.Equal(0, Quests.activeQuests[0].count);
        Assert.Contains($"0/{quest.rewardThreshold}", game.Texts);
    }

    [Fact]
    public void Progress_made_in_a_level_is_reported_once_in_the_menu()
    {
        // One quest is left in each tier, so the draw is certain and the goals in the notes are
        // known.
        using var game = Only(101, 201, 302);

        MessageManager.Instance.SendMessage(new Message(CookingMessageType.OnWinGame, 0, 0, 0, 2));

        game.ToMap().Until(() => World.Find<QuestFloatUpNotification>() is not null);
        // The win moves more than one quest, and their notes appear one after another: first the
        // one with a goal of 3, then the one with a goal of 4.
        Assert.Contains("1/3", game.Run(1.5f).Texts);
        Assert.Contains("1/4", game.Run(2.25f).Texts);
        // Going to the map again must bring no note, as this progress has been reported.
        Assert.Null(game.Run(2).With(_ => game.ToMap()).App.World.Find<QuestFloatUpNotification>());
    }

    [Fact]
    public void Claiming_all_three_opens_the_gift_once()
    {
        using var game = TestGame.WithProgression();
        Quests.activeQuests.ForEach(quest => quest.count = quest.rewardThreshold);
        // The three rewards in coins, and the gift, which adds 30 + 1 to the wealth.
        var expected = game.Wealth() + Quests.activeQuests.Sum(quest => quest.coinReward) + 30 + 1;

        // The double taps fall on a quest and on the gift, and neither may pay twice.
        game.Tap("Quests").DoubleTap("ClaimQuest0").Tap("ClaimQuest1").Tap("ClaimQuest2").DoubleTap("ClaimGift").ClaimReward();
        Assert.Equal((expected, null), (game.Wealth(), game.TopPopup));

        // The clock jumps past the twelve hours while the game stays open. The countdown stops at
        // zero instead of going negative, and the gift, already taken, does not open again.
        game.Reopen().JumpClock(TimeSpan.FromHours(13)).Tap("Quests").Run(0.5f);
        Assert.False(game.CanTap("ClaimGift"));
        Assert.Superset(new HashSet<string> { "NEXT MISSION IN", "0h 0m 0s" }, game.Texts.ToHashSet());
    }

    [Fact]
    public void A_quest_is_swapped_for_a_video_then_for_five_rubies_and_then_the_shop_opens()
    {
        using var game = TestGame.WithProgression(data => data.Ruby = 9).Tap("Quests");
        // One video is allowed, so after the first swap the button for rubies takes its place.
        AdsController.Instance.GetAdsSettingByName("quest_ads_2").adsQuota = 1;
        var drawn = ActiveIds;

        game.Tap("SwapForVideo1").WatchVideo().Run(0.5f);
        var second = ActiveIds[1];
        game.DoubleTap("SwapForRubies1").Run(1);

        // The double tap makes one swap for five, 9 - 5 = 4. Those four are too few for another,
        // so the next tap leads to the shop.
        Assert.Equal((true, true, 4), (second != drawn[1], ActiveIds[1] != second, game.Data.Ruby));
        // A swap draws from the same tier and leaves the quests beside it alone.
        Assert.Equal((drawn[0], 2, drawn[2]), (ActiveIds[0], Quests.activeQuests[1].tier, ActiveIds[2]));
        Assert.IsType<ShopController>(game.Tap("SwapForRubies1").TopPopup);
    }

    [Fact]
    public void A_tier_without_quests_is_left_out_and_one_without_a_second_cannot_be_swapped()
    {
        // One quest each for the first and third tiers and none for the second, so the list closes
        // up to two, and there is nothing to swap to.
        using var game = Only(101, 301).Tap("Quests").Run(0.5f);

        Assert.Equal([101, 301], ActiveIds);
        Assert.False(game.CanTap("SwapForVideo0") || game.CanTap("SwapForRubies0"));
    }

    [Fact]
    public void The_button_waits_for_the_quests_to_be_loaded()
    {
        using var game = TestGame.WithProgression().Restart().Enter(SceneNames.MainMenu);
        // Cleared so that this flag is not what keeps the panel shut, and the tap tests the
        // loading alone.
        MainMenuController.Instance.isRewarding = false;

        game.Tap("Quests").Step();

        Assert.Null(World.Find<QuestPanelController>());
    }

    [Fact]
    public void The_button_is_pointed_at_once()
    {
        using var game = TestGame.WithProgression(data => data.GetTutorialData().Remove(OneTime.Introductions.QuestPointer));

        game.Tap(Spotlight.ButtonName).Await<QuestPanelController>();

        // The first tap has used up the pointer, so the next session must not show it again.
        Assert.False(game.Reopen().Run(3).CanTap(Spotlight.ButtonName));
    }

    /// <summary>
    /// Trims the registered quests while the game is being set up, before the menu draws from them.
    /// With one id in a tier the draw has no choice.
    /// </summary>
    private static TestGame Only(params int[] ids) =>
        TestGame.WithProgression(_ => Quests.registerQuests.RemoveAll(quest => !ids.Contains(quest.id)));
}
