/*
 * Checks signing in and out, the choice between two saves, and the reward for signing in. The
 * tests spawn the account popups or call DatabaseController directly, against a LocalSocialLogin
 * that plays the outside service. Several restart the game before they assert, so that what they
 * compare is the stored save and not values left in memory.
 */
namespace Kettleway.Game.Tests.Services;

public sealed class AccountTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_refused_or_unavailable_sign_in_leaves_the_game_playable(bool isAvailable)
    {
        using var game = TestGame.Loaded();
        // Two ways to fail: the running service refuses, which shows the busy overlay for a while,
        // or a freshly built one is not available, and the tap raises no overlay.
        if (isAvailable)
            ((LocalSocialLogin)OutsideServices.Instance.SocialLogin).Refuses = true;
        else
            OutsideServices.Instance.SocialLogin = new LocalSocialLogin();
        AccountTemplates.LogIn().Spawn();
        game.Tap("LogIn");
        Assert.Equal(isAvailable, World.FindNode(nameof(BusyOverlay)) is not null);
        game.Until(() => World.FindNode(nameof(BusyOverlay)) is null);
        Assert.Contains(Words["account_sign_in_failed"], game.Texts);
        Assert.False(Prefs.Has(PrefKeys.LoginType));
    }

    [Fact]
    public void Signing_in_on_the_title_screen_waits_for_the_record()
    {
        // The restart swaps in the real game definition, which brings the title screen; the 40
        // gold saved before it must survive the sign-in.
        using var game = TestGame.Loaded(data => data.Gold = 40).Restart(definition: KettlewayGame.Definition);
        Device.ReachableOverride = true;
        game.Tap("Account").Tap("LogIn").Until(() => Prefs.GetInt(PrefKeys.LoginType) == LoginTypes.Social);
        game.Step(5).UntilScene(SceneNames.MainMenu);
        Assert.Equal((40, LocalSocialLogin.AccountId), (game.Data.Gold, game.Data.gameData.userID));
        Assert.Null(World.FindNode(nameof(BusyOverlay)));
    }

    [Theory]
    [InlineData("Remote", 900)]
    [InlineData("Local", 10)]
    public void When_the_account_is_ahead_the_player_chooses(string choice, int gold)
    {
        using var game = TestGame.Loaded(data => data.Gold = 900);
        Prefs.SetInt(PrefKeys.LoginType, LoginTypes.Social);
        AccountTemplates.ConfirmLogOut().Spawn();
        // Logging out leaves the account with 900 gold; the local save then drops to 10, so the
        // two differ and the player has to be asked.
        game.Tap("LogOut").Data.Gold = 10;

        DatabaseController.Instance.LoginWithSocialAccount();
        // Continue stays locked until a side has been picked, so neither save can be lost by a
        // hasty tap.
        Assert.False(game.Await<AccountAlert>().continueButton.Interactable);
        game.Tap(choice).Tap("Continue").UntilScene(SceneNames.MainMenu).Restart();
        Assert.Equal((gold, LocalSocialLogin.AccountId), (game.Data.Gold, game.Data.gameData.userID));
    }

    [Fact]
    public void An_account_without_progress_never_replaces_the_save()
    {
        using var game = TestGame.Loaded(data => data.Gold = 40);
        // Even with writeOver the empty account must lose: 40 gold is still there after the
        // restart.
        DatabaseController.Instance.ProgressAfterLogin(writeOver: true);
        Assert.Equal(40, game.Restart().Data.Gold);
    }

    /// <summary>
    /// Gold and rubies are both held against 5. All equal gives -1, ahead in one and behind in none
    /// gives 1, and a mixed result such as 6 gold with 4 rubies gives 0.
    /// </summary>
    [Theory]
    [InlineData(5, 5, -1)]
    [InlineData(6, 5, 1)]
    [InlineData(6, 4, 0)]
    public void Progress_is_compared_in_every_measure(int gold, int rubies, int expected) => Assert.Equal(
        expected,
        new DatabaseClient { GameData = new() { gold = gold, ruby = rubies } }.CompareData(new() { gold = 5, ruby = 5 }));

    [Fact]
    public void The_sign_in_reward_is_paid_once()
    {
        using var game = TestGame.Loaded();
        AccountTemplates.Claim().Spawn();
        // The second tap lands on the same button, so a claim that did not guard itself would pay
        // 100 rubies instead of 50.
        var data = game.DoubleTap("Claim").Restart().Data;
        Assert.Equal((50, 1800, 1), (data.Ruby, data.GetUnlimitedEnergyTime(), data.gameData.hasClaimLoginReward));
    }
}
