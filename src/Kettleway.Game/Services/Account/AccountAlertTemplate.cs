/*
 * Builds the popup in which AccountAlert asks its question. Build lays out the frame, has Card
 * dress one toggle for each record, hands both to a new AccountAlert and then wires the button to
 * it.
 */
namespace Kettleway.Game.Services;

/// <summary>Two cards, each with the gold and rubies of one record, to choose from.</summary>
public static class AccountAlertTemplate
{
    public static AccountAlert Build(GameData local, GameData remote, string remoteTitle)
    {
        var frame = PopupFrame.Panel(nameof(AccountAlert), "account_choose_title", 1200, 860, order: Depth.OverLoading);
        frame.Body.Label("account_choose", Lettering.Plain(38), 0, 280, 1040, 100);
        // The shared group makes the cards alternatives: OnClickContinue looks at the remote
        // toggle alone and takes its being off as a choice of the device.
        var group = new ToggleGroup();
        var alert = frame.Root.Add(new AccountAlert
        {
            Frame = frame,
            localToggle = Card(frame.Body.Choice("Local", group, -265, 0, 490, 430), Words["account_device"], "device", local),
            remoteToggle = Card(frame.Body.Choice("Remote", group, 265, 0, 490, 430), remoteTitle, "account", remote),
            continueButton = frame.Body.Button("Continue", "common_continue", Face.Green, 0, -310, 420),
        });
        alert.continueButton.OnClick(alert.OnClickContinue).Node.Pulse();
        return alert;
    }

    /// <summary>
    /// Shows gold and rubies only, while CompareData also weighs xp, items, levels and upgrades, so
    /// two differing records can read alike.
    /// </summary>
    private static Toggle Card(Toggle choice, string title, string sign, GameData record)
    {
        choice.Node.Text(title, Lettering.Bold(40), 0, 160, 440);
        var page = choice.Node.Surface(Plate.Card, 0, -35, 430, 290);
        page.Picture($"services/signs/{sign}", 0, 55, 160);
        page.Amount("icons/money/coin", $"{record.gold}", Lettering.Plain(40), -95, -80, 130);
        page.Amount("icons/money/ruby", $"{record.ruby}", Lettering.Plain(40), 110, -80, 110);
        return choice;
    }
}
