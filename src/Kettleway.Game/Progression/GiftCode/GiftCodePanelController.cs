/*
 * Takes a gift code from the text field to its prize. OnClickClaim raises the processing page and
 * passes the code to RedeemGiftCode, whose answer arrives later in OnCheckSuccess or OnCheckFail.
 * Since the popup may be gone by then, both look at IsAlive before they touch its nodes.
 */
using Kettleway.Sdk;
using static Kettleway.Game.Progression.Surroundings;

namespace Kettleway.Game.Progression;

/// <summary>Has the backend check a typed code, and pays what it is worth or says why not.</summary>
public sealed class GiftCodePanelController : Popup
{
    /// <summary>
    /// Counted for one opening of the popup, as checkCount lives on the instance.
    /// </summary>
    private const int MostFailures = 5;

    public required TextInput giftCodeIf;
    public required Label logTxt;
    public required Node failLayer;
    public required Node processingLayer;
    public int checkCount;

    protected override float CloseSeconds => 0.4f;

    public static void RedeemGiftCode(string code, Action<GiftPack> onSuccess, Action<string> onFailure)
    {
        void Fail(string reason)
        {
            Log.Error(reason);
            onFailure(reason);
        }

        void Succeed(string gift)
        {
            // An answer that cannot be parsed takes the same way as a refusal, so it is logged and
            // counts as a failure.
            if (Json.TryParse<GiftPack>(gift, out var pack))
                onSuccess(pack);
            else
                Fail("Server error!");
        }

        ValidatorGiftCode.RedeemGiftCode(code, Succeed, Fail);
    }

    public void OnClickClaim()
    {
        if (!Device.IsReachable)
        {
            UIController.Instance.SpawnInternetWarning();
        }
        else if (giftCodeIf.Text.Length > 0)
        {
            processingLayer.Active = true;
            RedeemGiftCode(giftCodeIf.Text, OnCheckSuccess, OnCheckFail);
        }
    }

    /// <summary>The code is spent by now, so it pays even when the popup was closed in the meantime.</summary>
    public void OnCheckSuccess(GiftPack pack)
    {
        if (IsAlive && Close())
            processingLayer.Active = false;
        if (pack.IsRemoveAds)
            Player.RemoveAds = 1;
        pack.ToPrize().Offer();
    }

    public void OnCheckFail(string reason)
    {
        if (!IsAlive)
            return;

        checkCount++;
        processingLayer.Active = false;
        logTxt.Text = reason;
        ShowFailure(true);
    }

    public void OnClickCloseFailLayer()
    {
        // The fifth failure still shows its reason; dismissing it then closes the popup in place
        // of returning to the field.
        if (checkCount >= MostFailures)
            Close();
        else
            ShowFailure(false);
    }

    protected override void OnStart() => Open();

    private void ShowFailure(bool shown)
    {
        failLayer.Active = shown;
        // With the close button hidden, the failure page is left through its own button, which is
        // where the count is checked. A frame may have no close button.
        Frame.CloseButton?.Node.Active = !shown;
    }
}
