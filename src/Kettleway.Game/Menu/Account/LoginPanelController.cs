using Kettleway.Game.Progression;
using Kettleway.Game.Services;

namespace Kettleway.Game.Menu;

/// <summary>The account popup. Its template decides whether it signs in, signs out or pays the sign-in reward.</summary>
public sealed class LoginPanelController : Popup
{
    public const int RewardRubies = 50;
    public const int RewardMinutes = 30;

    public void OnClickLogin()
    {
        if (Close())
            DatabaseController.Instance.LoginWithSocialAccount();
    }

    public void OnClickLogOut()
    {
        if (Close())
            DatabaseController.Instance.LogOutSocialAccount();
    }

    public void OnClickClaim()
    {
        if (!Close())
            return;

        var data = DataController.Instance;
        data.gameData.hasClaimLoginReward = 1;
        // The flight counts up from the balance it finds, so it sets out first.
        MainMenuController.Current?.IncreaseGem(Vector2.Zero, RewardRubies);
        data.Ruby += RewardRubies;
        Ledger.Earned(Ledger.Ruby, "ruby", RewardRubies);
        data.AddUnlimitedEnergy(RewardMinutes);
        data.SaveData();
        World.Find<EnergyController>()?.PlayUnlimitedEnergyEffect();
        APIController.Instance.LogEventEarnRuby(RewardRubies, "reward");
    }

    protected override void OnStart()
    {
        UIController.Instance.UILogin = this;
        Open();
    }
}
