/*
 * Builds the account popups and an overlay of thanks. Each popup is a frame with a controller
 * added to it, whose methods its buttons call, and the caller gets the controller back. LogIn,
 * SignedIn and Claim share LoginPanelController and differ in content and in which of its methods
 * the button reaches. AdsRemoved has no controller: it shows itself and ends by timers.
 */
using Kettleway.Game.Menu;
namespace Kettleway.Game.Services;

/// <summary>The popups for signing in and out, and the word of thanks for removing the ads.</summary>
public static class AccountTemplates
{
    public static LoginPanelController LogIn(int order = Depth.Popup)
    {
        var notice = new Notice("LoginPanel", "account_title", "account", "account_log_in_message", order: order);
        // The panel is created before the button, since the button's handler is a method of that
        // instance.
        var panel = notice.Add(new LoginPanelController { Frame = notice.Frame });
        notice.Button("LogIn", "account_log_in", Face.Green).Clicked += panel.OnClickLogin;
        return panel;
    }

    public static LoginPanelController SignedIn(int order = Depth.Popup)
    {
        var notice = new Notice("LoginPanel", "account_title", "account", "account_signed_in_message", order: order);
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
        // The amounts come from the controller's constants, so the cards follow any change made
        // there.
        RewardPanelTemplate.Line(cards).Init(ItemIds.Ruby, LoginPanelController.RewardRubies);
        RewardPanelTemplate.Line(cards).Init(ItemIds.UnlimitedEnergy, LoginPanelController.RewardMinutes);
        var panel = frame.Root.Add(new LoginPanelController { Frame = frame });
        frame.Body.Button("Claim", "common_claim", Face.Green, 0, -250, 400).Clicked += panel.OnClickClaim;
        return panel;
    }

    public static LogOutController ConfirmLogOut()
    {
        var notice = new Notice("LogOutPanel", "account_log_out", "log_out", "account_log_out_message");
        var panel = notice.Add(new LogOutController { Frame = notice.Frame });
        // Staying runs the controller's OnHide; only the red button reaches OnClickLogOut.
        notice.Button("Stay", "account_stay", Face.Blue).Clicked += panel.OnHide;
        notice.Button("LogOut", "account_log_out", Face.Red).Clicked += panel.OnClickLogOut;
        return panel;
    }

    /// <summary>It takes no taps and goes by itself.</summary>
    public static Node AdsRemoved()
    {
        const float Seconds = 2.2f;
        var frame = PopupFrame.Bare(nameof(AdsRemoved), Depth.Toast);
        frame.Shade.Colour = Palette.Shade.WithAlpha(215);
        frame.Body.Rays(0, 80, 800);
        frame.Body.Picture("services/signs/advert_removed", 0, 80, 380);
        frame.Body.Ribbon("ads_removed", 0, -220, 860);
        frame.Show();
        frame.Root.AfterReal(Seconds, () => frame.BeginHiding());
        // Both timers start together, so this one adds the hiding time: destroying the node at 2.2
        // seconds would cut the disappearance off as it begins.
        frame.Root.AfterReal(Seconds + PopupFrame.DisappearSeconds, frame.Root.Destroy);
        return frame.Root;
    }
}
