using Kettleway.Game.Shop;
using static Kettleway.Game.Progression.Surroundings;

namespace Kettleway.Game.Progression;

/// <summary>The menu's button for the prize wheel, and the wheel's introduction.</summary>
public sealed class LuckySpinController : Component
{
    public required Node luckySpinBtn;
    public required Node noti;

    private readonly TapSpacing _taps = new();

    public void OnClickOpenPanel()
    {
        if (_taps.Accept())
            OpenPanel();
    }

    public LuckySpinPanel OpenPanel() => LuckySpinTemplate.Build().Spawn(MainMenu.cameraCanvas);

    public void OpenAndSpinIAP()
    {
        var panel = OpenPanel();
        LuckySpin.TakeBoughtSpin();
        panel.OnSpinIAP();
    }

    public void SetNoti() => noti.Active = LuckySpin.IsFreeSpinDue;

    /// <summary>The popup chain's entry: points at the button the first time that the wheel is on offer.</summary>
    public bool TryIntroduce() => LuckySpinTutorial.IsDue && MainMenu.Introduce(luckySpinBtn, LuckySpinTutorial.Build(this));

    protected override void OnStart()
    {
        luckySpinBtn.Active = LuckySpin.IsOnOffer && Prefs.GetInt(LuckySpin.IntroTappedKey) != 0;
        SetNoti();
    }
}
