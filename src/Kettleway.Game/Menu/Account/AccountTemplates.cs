/*
 * Builds the account popups and wires their buttons to controllers, which open the popup in their
 * own OnStart and act on a click only if Close succeeds. Three of the methods share
 * LoginPanelController, so the button wired here decides whether it signs in, signs out or pays
 * the reward. Each method returns the controller, already holding the frame that it has to show
 * and hide.
 */
using Kettleway.Game.Services;

namespace Kettleway.Game.Menu;

/// <summary>The popups for signing in and out, and for the reward of the first sign-in.</summary>
public static class AccountTemplates
{
    public static LoginPanelController LogIn(int order = Depth.Popup)
    {
        var notice = new Services.Notice("LoginPanel", "account_title", "account", "account_log_in_message", order: order);
        var panel = notice.Add(new LoginPanelController { Frame = notice.Frame });
        notice.Button("LogIn", "account_log_in", Face.Green).Clicked += panel.OnClickLogin;
        return panel;
    }

    public static LoginPanelController SignedIn(int order = Depth.Popup)
    {
        var notice = new Services.Notice("LoginPanel", "account_title", "account", "account_signed_in_message", order: order);
        var panel = notice.Add(new LoginPanelController { Frame = notice.Frame });
        notice.Button("LogOut", "account_log_out", Face.Red).Clicked += panel.OnClickLogOut;
        return panel;
    }

    public static LoginPanelController Claim()
    {
        var frame = PopupFrame.Panel("LoginRewardPanel", "account_reward_title", 1000, 760);
        frame.Body.Rays(0, 10, 620);
        frame.Body.Label("account_reward_message", Lettering.Plain(40), 0, 240, 860);
        var cards = frame.Body.Row(0, 10, 50);
        // Both cards take their amounts from the constants that OnClickClaim pays out, so what is
        // shown and what is given change together.
        RewardPanelTemplate.Line(cards).Init(ItemIds.Ruby, LoginPanelController.RewardRubies);
        RewardPanelTemplate.Line(cards).Init(ItemIds.UnlimitedEnergy, LoginPanelController.RewardMinutes);
        // The controller sits on the root, which stays active while the screen is hidden; on the
        // screen it could not start and open the popup.
        var panel = frame.Root.Add(new LoginPanelController { Frame = frame });
        frame.Body.Button("Claim", "common_claim", Face.Green, 0, -250, 400).Clicked += panel.OnClickClaim;
        return panel;
    }

    public static LogOutController ConfirmLogOut()
    {
        var notice = new Services.Notice("LogOutPanel", "account_log_out", "log_out", "account_log_out_message");
        var panel = notice.Add(new LogOutController { Frame = notice.Frame });
        notice.Button("Stay", "account_stay", Face.Blue).Clicked += panel.OnHide;
        notice.Button("LogOut", "account_log_out", Face.Red).Clicked += panel.OnClickLogOut;
        return panel;
    }
}
