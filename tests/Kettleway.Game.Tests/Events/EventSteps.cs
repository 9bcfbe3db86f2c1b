namespace Kettleway.Game.Tests.Events;

/// <summary>Named steps that the tests of the seasonal events share.</summary>
internal static class EventSteps
{
    public static TestGame ClaimReward(this TestGame game) => game.Tap("Claim").Run(0.5f);

    /// <summary>Restarts onto the idle map, with that day's login reward taken.</summary>
    public static TestGame DaysLater(this TestGame game, double days)
    {
        game.Restart(TimeSpan.FromDays(days));
        Prefs.SetInt(LoginWeek.LastClaimKey, Clock.LocalNow.DayOfYear);
        return game.ToMap();
    }

    /// <summary>Comes back to the menu from a won level and waits for its popup chain to act.</summary>
    public static TestGame BackFromWinning(this TestGame game, int chapter, int level)
    {
        var levels = LevelDataController.Instance;
        levels.LoadLevel(chapter, level);
        (levels.lastestPassedLevel, game.Data.currentChapter) = (levels.currentLevel, chapter);
        return game.Enter(SceneNames.MainMenu).Run(2.5f);
    }

    /// <summary>Answers guides and closes popups until none is left, and tells the names of the guides.</summary>
    public static List<string> CloseEverything(this TestGame game)
    {
        List<string> guides = [];
        for (var taps = 0; taps < 30 && (Spotlight.Shown is not null || game.TopPopup is not null); taps++)
        {
            guides.AddRange(Spotlight.Shown is { } guide ? [guide.Node.Name] : []);
            game.Tap(new[] { Spotlight.ButtonName, "CloseInfo", "Claim" }.FirstOrDefault(game.CanTap, "Close")).Run(1);
        }

        return guides;
    }

    public static TestGame ThroughGuides(this TestGame game)
    {
        while (game.Run(0.5f).CanTap(Spotlight.ButtonName))
            game.Tap(Spotlight.ButtonName);
        return game;
    }

    public static TestGame RaiseEnergyCap(this TestGame game)
    {
        Prefs.SetInt(PrefKeys.MaxEnergy, DataController.RaisedMaxEnergy);
        game.Data.Energy = 7;
        return game;
    }

    /// <summary>Notes every text that a label shows while some seconds pass.</summary>
    public static HashSet<string> TextsOf(this TestGame game, Label label, float seconds)
    {
        HashSet<string> texts = [];
        for (var passed = 0f; passed < seconds; passed += game.FrameSeconds)
        {
            game.Step();
            texts.Add(label.Text);
        }

        return texts;
    }
}
