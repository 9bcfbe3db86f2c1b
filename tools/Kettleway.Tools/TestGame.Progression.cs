using Kettleway.Game.Menu;
using Kettleway.Game.Progression;
using Kettleway.Game.Shop;

namespace Kettleway.Tools;

// Ways to reach the progression features without the menu's automatic popups.
public sealed partial class TestGame
{
    /// <summary>A game on the idle map with 1-15 and 2-1 won, whose offers, guides and daily reward have all been seen.</summary>
    /// <inheritdoc cref="Loaded"/>
    public static TestGame WithProgression(
        Action<DataController>? prepare = null, DateTime? utcNow = null, Action<App>? beforeStart = null, string? folder = null)
    {
        Action<DataController> unlock = data =>
        {
            data.WinThrough(2, 1).GetTutorialData().AddRange(
            [
                OneTime.Introductions.QuestPointer, OneTime.Introductions.PiggyBank, OneTime.Introductions.IceCreamTruck,
                OneTime.Introductions.IceCreamClaim, OneTime.Introductions.IceCreamUpgrade,
            ]);
            Prefs.SetFlag(LuckySpin.IntroducedKey);
            Prefs.SetFlag(LuckySpin.IntroTappedKey);
            Prefs.SetInt(LoginWeek.LastClaimKey, Clock.LocalNow.DayOfYear);
        };
        return Loaded(unlock + prepare + (data => data.SaveData()), utcNow, beforeStart: beforeStart, folder: folder).ToMap();
    }

    /// <summary>Enters the menu, without the daily offer, and waits until it has settled.</summary>
    public TestGame ToMap()
    {
        MainMenuController.isFirstOpenDailyOffer.Spend();
        return Enter(SceneNames.MainMenu).Run(1);
    }

    public TestGame OpenUpgrades(int restaurant, int tab)
    {
        Data.currentChapter = restaurant;
        MainMenuController.Instance.detailPanel.OpenDetailPanel(tab);
        return Run(1.2f);
    }
}
