using Kettleway.Game.Shop;

namespace Kettleway.Game.Progression;

/// <summary>The menu's button for the prize wheel, and the wheel's introduction.</summary>
public sealed class LuckySpinController : Component
{
    public required Node luckySpinBtn;
    public required Node noti;

    private readonly TapSpacing _taps = new();

    public static bool IsIntroductionDue => LuckySpin.IsOnOffer && Prefs.GetInt(LuckySpin.IntroducedKey) == 0;

    public void OnClickOpenPanel()
    {
        if (_taps.Accept())
            OpenPanel();
    }

    public LuckySpinPanel OpenPanel() => LuckySpinTemplate.Build().Spawn(MainMenu.cameraCanvas);

    public void OpenAndSpinIAP() => OpenPanel().OnSpinIAP();

    public void SetNoti() => noti.Active = LuckySpin.IsFreeSpinDue;

    protected override void OnStart()
    {
        luckySpinBtn.Active = LuckySpin.IsOnOffer && Prefs.GetInt(LuckySpin.IntroTappedKey) != 0;
        SetNoti();
    }
}
