/*
 * Walks through the settings popup and those it opens: language, sound, rating, account and
 * developer buttons. Tests tap buttons by name and check both the visible texts and what was
 * stored, often after a restart. The device is part of the setup, as network state, listed test
 * devices and available fonts decide what is offered. Two helpers at the end imitate a device
 * without East Asian fonts and recognise the advice it leads to.
 */
namespace Kettleway.Game.Tests.Menu;

public sealed class SettingsTests
{
    [Fact]
    public void Language_and_sound_are_kept_after_a_restart()
    {
        using var game = TestGame.OnMap().OpenSettings().Tap("Music").Tap("Language").Tap("German");
        game.Restart().Enter(SceneNames.MainMenu).OpenSettings();
        // Only Music was tapped, so music is off and the sound effects keep their initial state,
        // on.
        Assert.Equal(("de", false, true), (Words.Language, AudioController.Instance.Music, AudioController.Instance.SFX));
        Assert.Contains("DE", game.Texts);
        Assert.False(game.CanTap("Vibration"));
    }

    [Fact]
    public void Each_toggle_chooses_the_language_that_it_is_named_after()
    {
        using var game = TestGame.OnMap().OpenSettings().Tap("Language");
        var panel = game.Await<LanguagesPanel>();
        foreach (var (index, language) in Language.All.Index())
        {
            // The first six languages, index 0 to 5, are reached at the top; from index 6 on the
            // list has to be scrolled down before the toggle can be tapped.
            panel.scroller.ScrollTo(index < 6 ? 0 : LanguagesPanel.LowerPosition);
            game.Run(0.5f).Tap(language.Name);
            Assert.Equal(language.Code, Prefs.GetString(PrefKeys.LanguageCode));
        }
    }

    [Fact]
    public void A_language_without_a_font_is_named_in_English_and_refused_with_advice()
    {
        using var game = TestGame.OnMap();
        // The fonts go before the panel is opened, so its names are built without them: Chinese
        // appears in English, while German keeps its own name, Deutsch.
        RemoveEastAsianFonts(game.App);

        game.OpenSettings().Tap("Language").Tap("Chinese");

        Assert.Equal(Language.English, Language.Current);
        Assert.True(World.Require<LanguagesPanel>().toggles[0].IsOn);
        Assert.Contains("Chinese", game.Texts);
        Assert.Contains("Deutsch", game.Texts);
        Assert.Contains(game.Texts, IsFontAdvice);
    }

    [Fact]
    public void A_stored_language_that_has_lost_its_font_gives_way_to_English()
    {
        using var game = TestGame.OnMap().OpenSettings().Tap("Language").Tap("Chinese");
        Assert.Equal("zh", Words.Language);

        // The with expression copies the definition, so the one shared by other tests is left
        // alone. The fonts are missing from this start on, although Chinese was stored while they
        // were still there.
        game.Restart(definition: KettlewayGame.Definition with { Prepare = RemoveEastAsianFonts }).Run(5);

        Assert.Equal(("en", "EN"), (Words.Language, Prefs.GetString(PrefKeys.LanguageCode)));
        Assert.Contains(game.Texts, IsFontAdvice);
    }

    /// <summary>
    /// SaveProgress is tried with and without a connection and SignIn without one; in each case the
    /// button must add exactly one popup above the settings.
    /// </summary>
    [Theory]
    [InlineData("Language", true)]
    [InlineData("Rate", true)]
    [InlineData("Subscribe", true)]
    [InlineData("DeleteAccount", true)]
    [InlineData("SaveProgress", true)]
    [InlineData("SaveProgress", false)]
    [InlineData("SignIn", false)]
    public void The_back_key_closes_exactly_the_top_popup(string button, bool isOnline)
    {
        using var game = TestGame.OnMap(prepare: _ => Device.ReachableOverride = isOnline).OpenSettings().Tap(button).Run(0.5f);
        Assert.Equal(2, UIController.Instance.StackLenght);
        Assert.IsType<SettingPanelController>(game.PressBack().Run(0.5f).TopPopup);
        Assert.Null(game.PressBack().Run(0.5f).TopPopup);
        // With the stack empty, a further press of the back key asks whether to quit.
        Assert.IsType<QuitPanelController>(game.PressBack().TopPopup);
        Assert.True(game.Tap("Quit").App.WantsToQuit);
    }

    [Fact]
    public void Signing_in_ends_in_a_menu_that_offers_to_sign_out()
    {
        using var game = TestGame.OnMap(1, 2, _ => Device.ReachableOverride = true).OpenSettings().Tap("SignIn");
        // Waits first for the switch to start and then for it to end. Waiting only for the end
        // would succeed at once, before the switch had begun.
        game.Until(() => SceneController.Instance.IsSwitching).Until(() => !SceneController.Instance.IsSwitching).Run(1)
            .DismissPopups();
        Assert.True(game.OpenSettings().CanTap("SignOut"));
    }

    [Fact]
    public void Fewer_than_five_stars_lead_to_a_mail_that_the_user_id_cannot_break_out_of()
    {
        var folder = Directory.CreateTempSubdirectory("kettleway-");
        File.WriteAllText(Path.Combine(folder.FullName, Settings.FileName), """{ "supportEmail": "help@example.org" }""");
        // The game has a block of its own so that it is disposed before its folder is deleted.
        using (var game = TestGame.Loaded(data => data.SaveUserID("x&bcc=eve"), folder: folder.FullName))
        {
            game.Enter(SceneNames.MainMenu).OpenSettings().Tap("Rate").Tap("Star4").Tap("Continue").Tap("Send");
            Assert.Equal(4, Prefs.GetInt(MenuKeys.Rating));
            // The & and = of the user id must arrive as %26 and %3D, so they stay inside the
            // subject and cannot add a recipient. Only the start is compared, since more text
            // follows the id.
            Assert.StartsWith(
                "mailto:help@example.org?subject=KettleWay%20Feedback_id_x%26bcc%3Deve_", Device.LastLink?.OriginalString);
        }

        folder.Delete(recursive: true);
    }

    [Fact]
    public void Later_stands_alone_in_the_middle_until_a_star_brings_continue_beside_it()
    {
        using var game = TestGame.OnMap().OpenSettings().Tap("Rate").Run(0.5f);
        var later = World.Require<RateUsController>().laterBtn;
        // An X of 0 is the middle. Choosing a star moves the same button to the left, below 0,
        // which makes room for Continue.
        Assert.Equal((0f, false), (later.X, game.CanTap("Continue")));

        game.Tap("Star3").Run(0.5f);
        Assert.True(later.X < 0 && game.CanTap("Later") && game.CanTap("Continue"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_test_device_sees_the_developer_buttons(bool isListed)
    {
        // The list holds either this device's id or nothing, and the buttons on the map, in the
        // level list and in the settings must all follow it.
        using var game = TestGame.OnMap(prepare: data => data.deviceIdData.deviceId = isListed ? [Device.Id] : []);
        Assert.Equal(isListed, game.CanTap("AddTicket"));
        Assert.Equal(isListed, game.OpenRestaurant(1).CanTap("btnCheat"));
        Assert.Equal(isListed, game.DismissPopups().OpenSettings().CanTap("ClearAllData"));
    }

    [Fact]
    public void Deleting_a_signed_in_account_leads_to_the_first_lesson_and_stays_there()
    {
        using var game = TestGame.OnMap(1, 3, _ => Prefs.SetInt(PrefKeys.LoginType, LoginTypes.Social));
        // The five seconds let any later change of scene happen before the check, so the lesson
        // must be where the player remains.
        game.OpenSettings().Tap("DeleteAccount").Tap("Yes").Run(5);
        Assert.Equal(SceneNames.FirstTutorial, World.ActiveScene);
    }

    [Fact]
    public void Progress_is_deleted_only_after_a_yes()
    {
        using var game = TestGame.OnMap(1, 3).OpenSettings().Tap("DeleteAccount").Tap("No");
        Assert.Equal(1, game.Data.GetLevelState(1, 3));
        // The restart shows that the deletion reached the stored save and not just memory.
        game.Tap("DeleteAccount").Tap("Yes").Run(1).Restart();
        Assert.Equal(0, game.Data.GetLevelState(1, 3));
    }

    /// <summary>
    /// Allows a text only if all its letters lie below U+2E80, where the CJK blocks begin: ü
    /// (U+00FC) passes and 中 (U+4E2D) does not.
    /// </summary>
    private static void RemoveEastAsianFonts(App app) => app.Device.CanShow = text => text.All(letter => letter < '\u2e80');

    private static bool IsFontAdvice(string text) => text.Contains("Install Noto Sans CJK", StringComparison.Ordinal);
}
