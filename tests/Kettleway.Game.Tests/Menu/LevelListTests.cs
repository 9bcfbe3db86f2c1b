/*
 * Checks the level list of a restaurant: which levels it shows, which one is selected, how it
 * scrolls and what its tabs, goal and find button do. The tests open it on a map with a given
 * number of won levels, then compare the buttons in the World with the selector's state and with
 * LevelDataController.Instance.currentLevel, where the selection ends up.
 */
namespace Kettleway.Game.Tests.Menu;

public sealed class LevelListTests
{
    [Theory]
    [InlineData(0, 2, 1, 1)]
    [InlineData(2, 6, 3, 3)]
    [InlineData(7, 10, 4, 8)]
    public void The_list_ends_with_its_block_and_selects_the_next_level(int won, int shown, int rows, int selected)
    {
        using var game = TestGame.OnMap(1, won).OpenRestaurant(1);
        var buttons = World.FindAll<LevelBtnController>();
        Assert.Equal((shown, rows), (buttons.Count, game.Menu.levelSelectorController.activeLvlContainer.Count));
        // The won levels and the next one can be tapped. After 7 wins that makes 8 of the 10
        // shown.
        Assert.Equal(won + 1, buttons.Count(button => button.canInteract));

        // The level after the selected one is still locked, so tapping it must change nothing:
        // after 7 wins, Level9 is tapped and 8 stays selected.
        game.Tap($"Level{selected + 1}");
        Assert.Equal(selected, LevelDataController.Instance.currentLevel.id);
    }

    [Fact]
    public void The_line_above_the_stages_keeps_clear_of_the_key_on_a_stage()
    {
        using var game = TestGame.OnMap(1, 12).OpenRestaurant(1);
        var detail = World.Require<LevelDetail>();
        var keys = detail.subLevelBtns.Select(stage => stage.key).Where(key => key.IsActiveInScene).ToList();
        // Without a visible key the overlap check below would pass on an empty list.
        Assert.NotEmpty(keys);
        Assert.DoesNotContain(keys, key => TestGame.Overlap(key, detail.stage.Node));
    }

    [Fact]
    public void The_panel_takes_the_back_key_at_once_and_shows_its_list_a_tenth_of_a_second_later()
    {
        using var game = TestGame.OnMap(1, 3);
        var panel = World.Require<DetailPanelController>();
        game.Data.currentChapter = 1;
        panel.OpenDetailPanel(MenuView.Levels);
        game.Run(0.05f);
        Assert.Equal((panel, false), (game.TopPopup, panel.Frame.Screen.Active));
        Assert.Empty(World.FindAll<LevelBtnController>());

        // The two runs add up to 0.15 seconds, so the list is looked at once before and once after
        // the tenth of a second.
        game.Run(0.1f);
        Assert.True(panel.Frame.Screen.Active);
        Assert.Equal(4, World.FindAll<LevelBtnController>().Count(button => button.canInteract));
    }

    [Fact]
    public void A_level_is_scrolled_to_the_middle_as_far_as_the_list_allows()
    {
        // Marking the restaurant as rewarded takes the key box out of the list, which leaves the
        // levels alone to decide the scroll positions.
        using var game = TestGame.OnMap(1, 15, data => data.SetRestaurantRewarded(1)).OpenRestaurant(1);
        Assert.Null(World.Find<KeyBoxBtnController>());
        int[] levels = [1, 6, 7, 9, 10, 15];
        // Levels near the top stay at 0 and those near the end stop at 468, because the list
        // cannot scroll past its ends. Only those between, such as 7 and 9 at 241, are brought to
        // the middle.
        Assert.Equal([0, 0, 241, 241, 468, 468], levels.Select(game.Menu.levelSelectorController.GetContentScrollPos));
    }

    [Fact]
    public void Level_eleven_keeps_the_focus_until_it_is_won_twice()
    {
        using var game = TestGame.OnMap(1, 11, data => data.SetLevelState(1, 11, 1)).OpenRestaurant(1);
        Assert.Equal(11, LevelDataController.Instance.currentLevel.id);

        // The second stage is named as the one Play starts, and its mark stands out from the won one.
        var detail = game.Menu.levelSelectorController.detail;
        Assert.Equal(Words.Format("menu_level_stage", 2, 3), detail.stage.Text);
        // One star means the first mark is won, the second is next and the third is still to come.
        Assert.Equal([Plate.GoldCard, Plate.NextCard, Plate.Card], detail.subLevelBtns.Select(mark => mark.level.Style));
    }

    [Fact]
    public void Three_stars_end_a_level_unless_it_is_the_extra_job()
    {
        // Both levels have three stars, so only level 14 being the extra job can explain why it is
        // still playable.
        using var game = TestGame.OnMap(1, 14, data => Array.ForEach([13, 14], level => data.SetLevelState(1, level, 3)))
            .OpenRestaurant(1);
        Assert.False(game.Tap("Level13").CanTap("Play"));
        Assert.True(game.Tap("FindExtraJob").CanTap("Play"));
        Assert.Equal(14, LevelDataController.Instance.currentLevel.id);
    }

    [Fact]
    public void The_find_button_answers_with_a_sparkle_even_when_the_level_it_finds_is_chosen_already()
    {
        using var game = TestGame.OnMap(1, 8).OpenRestaurant(1);
        var chosen = game.Menu.levelSelectorController.currentLevelBtn;
        game.Tap("FindExtraJob");
        Assert.Same(chosen, game.Menu.levelSelectorController.currentLevelBtn);
        // The selection does not change, so the burst within 1 unit of the chosen button is the
        // only answer to the tap.
        Assert.Contains(World.FindAll<Particles>(), burst => Vector2.Distance(burst.Node.WorldPosition, chosen!.Node.WorldPosition) < 1);
    }

    /// <summary>
    /// Group and tab must both fit: the rows fail one condition each, and only group 1 in the
    /// machines tab shows the hand.
    /// </summary>
    [Theory]
    [InlineData("0", "MachinesTab", false)]
    [InlineData("1", "LevelsTab", false)]
    [InlineData("1", "MachinesTab", true)]
    public void The_idle_hand_shows_only_in_an_upgrade_tab_of_its_test_group(string group, string tab, bool shows)
    {
        using var game = TestGame.OnMap(1, 8, _ => Prefs.SetString(PrefKeys.TestGroup, group)).OpenRestaurant(1);
        // The hand waits for idle time, so the tab is left untouched for 6.2 seconds before
        // looking.
        game.Tap(tab).Run(6.2f);
        Assert.Equal(shows, World.Find<InstructionCanvasController>() is not null);
        game.Tap("LevelsTab");
        Assert.Null(World.Find<InstructionCanvasController>());
    }

    [Fact]
    public void A_goal_explains_itself_until_the_next_touch()
    {
        using var game = TestGame.OnMap(1, 1).OpenRestaurant(1).Tap("Objective").Step();
        var explanation = $"Earn {LevelDataController.Instance.currentLevel.Objective()} coins.";
        Assert.Contains(explanation, game.Texts);
        // Tapping another level is enough to take the explanation away; the goal itself need not
        // be tapped again.
        Assert.DoesNotContain(explanation, game.Tap("Level2").Texts);
    }
}
