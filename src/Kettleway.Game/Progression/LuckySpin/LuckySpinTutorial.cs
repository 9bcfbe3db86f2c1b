using static Kettleway.Game.Progression.Surroundings;

namespace Kettleway.Game.Progression;

/// <summary>The wheel's introduction: it points at the button, and its tap opens the wheel.</summary>
public static class LuckySpinTutorial
{
    public static bool IsDue => LuckySpin.IsOnOffer && Prefs.GetInt(LuckySpin.IntroducedKey) == 0;

    public static Spotlight Build(LuckySpinController wheel) =>
        Spotlight.Build(nameof(LuckySpinTutorial), "lucky_spin_guide").EndsWith(() =>
        {
            Prefs.SetFlag(LuckySpin.IntroTappedKey);
            Prefs.SetFlag(LuckySpin.IntroducedKey);
            MainMenu.isOpenEventPanel = true;
            wheel.OpenPanel();
        });
}
