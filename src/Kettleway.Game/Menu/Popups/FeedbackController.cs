using Kettleway.Game.Services;

namespace Kettleway.Game.Menu;

/// <summary>Invites a player who is not content to write to us.</summary>
public sealed class FeedbackController : Popup
{
    protected override bool StaysInScene => true;

    /// <summary>Starts a mail whose subject tells support who is writing.</summary>
    public static void OpenMail()
    {
        var userId = DataController.Instance.gameData.userID;
        string[] sender = [userId, Device.Id, Device.Model, Device.AppVersion, APIController.Instance.TypeUser()];
        Links.OpenSupport($"KettleWay Feedback_id_{string.Join('_', sender)}", "Your feedback here:");
    }

    public void OnClickSendEmail()
    {
        if (Close())
            OpenMail();
    }
}
