/*
 * Checks who is asked for consent to ads, what the answer changes, and that the form can be read
 * in all languages. Some tests go through a whole start with settings written beforehand, others
 * spawn the form or call ConsentManager on a loaded game. Where the answer arrives is read from
 * the local ad network, and where it is kept shows in a later restart.
 */
namespace Kettleway.Game.Tests.Services;

public sealed class ConsentTests
{
    /// <summary>
    /// Read through the current instance each time, so it also holds after a restart has replaced
    /// the services.
    /// </summary>
    private static bool NetworkHasConsent => ((LocalMediation)OutsideServices.Instance.Mediation).HasUserConsent;

    [Theory]
    [InlineData("Accept", true)]
    [InlineData("NoThanks", false)]
    public void The_form_holds_the_start_is_asked_once_and_its_answer_reaches_the_networks(string button, bool consents)
    {
        using var game = new TestGame();
        // The settings name this device as a consent test device and are read at the restart,
        // which is why it follows. Eight seconds later the data is still not loaded: the start
        // waits for the answer.
        Files.WriteText(Settings.FileName, $$"""{"consentTestDeviceIds": "{{Device.Id}}"}""");
        game.Restart().Run(8);
        Assert.False(game.Data.IsLoaded);

        game.Tap(button);
        Assert.Equal((consents, 1f), (NetworkHasConsent, Time.Scale));
        // Nothing is tapped this time, so the loading can finish only if the form does not come
        // back.
        game.Restart().Until(() => game.Data.IsLoaded);
        Assert.Equal(consents, NetworkHasConsent);
    }

    /// <summary>
    /// With the form configured no ad may cover it; with type 0 there is no form and an ad opens
    /// instead. Game time runs at 1 in both cases.
    /// </summary>
    [Theory]
    [InlineData(RemoteCMPData.ConsentForm, false)]
    [InlineData(0, true)]
    public void Without_the_form_an_ad_opens_the_game(int type, bool showsAd)
    {
        using var game = TestGame.Loaded();
        RemoteConfigController.Instance.remoteCMPData.type = type;
        ConsentManager.Instance.ShowConsent();
        Assert.Equal((showsAd, 1f), (game.Run(0.5f).CanTap("AdClose"), Time.Scale));
    }

    /// <summary>
    /// Offsets 0 and 3 are asked, while half an hour beyond either end is not.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(3, true)]
    [InlineData(3.5, false)]
    [InlineData(-0.5, false)]
    public void The_time_zone_decides_who_is_asked(double offset, bool isAsked)
    {
        using var game = TestGame.Loaded();
        Clock.UtcOffset = TimeSpan.FromHours(offset);
        Assert.Equal(isAsked, GDPRPopup.CanDisplayGDPRPopup());
        GDPRTemplate.Build().Spawn();
        game.Tap("NoThanks");
        // A refusal counts only where the question applies: at offset 3 it withdraws consent, at
        // 3.5 ads stay allowed although NoThanks was tapped.
        Assert.Equal((false, !isAsked), (GDPRPopup.CanDisplayGDPRPopup(), GDPRPopup.IsUserAllowAdsConsent()));
    }

    [Fact]
    public void Its_answers_are_worded_in_one_size_that_fits_each_in_every_language()
    {
        using var game = TestGame.Loaded();
        var form = GDPRTemplate.Build().Spawn();
        // Brings up the third button, so all three answers are measured together.
        form.ShowNoThanks();
        var buttons = form.Node.GetAllInChildren<KitButton>(includeInactive: true).Where(button => button.Caption.Key is not null).ToList();
        Assert.Equal(3, buttons.Count);
        foreach (var language in Language.All)
        {
            Words.Language = language.File;
            game.Step(2);
            var size = Assert.Single(buttons.Select(button => button.Caption.Style.Size).Distinct());
            // Asking for the shared size must give that size back; a smaller result would mean
            // that this caption does not fit its button.
            Assert.All(buttons, button => Assert.Equal(size, button.Caption.FittedSize(button.CaptionRoom.Alone, size)));
        }
    }
}
