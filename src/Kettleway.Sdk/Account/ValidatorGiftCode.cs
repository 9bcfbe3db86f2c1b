namespace Kettleway.Sdk;

/// <summary>The backend's verdict on a gift code.</summary>
public sealed class GiftCodeResult
{
    /// <summary>The one code that means no; every other means yes.</summary>
    public const int Refusal = 1;

    public int code;
    public GiftCodeData? result = new();
}

/// <summary>A gift as a text that the app parses, or the reason why there is none.</summary>
public sealed class GiftCodeData
{
    public string? gift = "";
    public int giftType = 1;
    public string? message = "This giftcode out of quota";
}

/// <summary>Redeems a gift code that the player typed.</summary>
public static class ValidatorGiftCode
{
    private const string ServerError = "Server error!";

    /// <summary>Calls back with the gift's text, or with a message to show.</summary>
    public static void RedeemGiftCode(string giftCode, Action<string>? successCallback, Action<string>? errorCallback)
    {
        if (PelkCoreBase.GetInstance() is not { } core)
            return;

        if (string.IsNullOrWhiteSpace(giftCode))
        {
            core.LogError("giftCode is null or empty!!");
            errorCallback?.Invoke("giftCode is blank!!");
            return;
        }

        Api.Get<GiftCodeResult>(DomainHelper.domainPelk, $"/api/giftcode/sdk/check/{giftCode}", Read,
            (_, error) => errorCallback?.Invoke(error));

        void Read(GiftCodeResult? reply)
        {
            try
            {
                var (callback, text) = reply switch
                {
                    { code: GiftCodeResult.Refusal, result: { } refusal } => (errorCallback, refusal.message),
                    { result: { } granted } => (successCallback, granted.gift),
                    _ => (errorCallback, ServerError),
                };
                callback?.Invoke(text ?? "");
            }
            catch (Exception e)
            {
                core.LogException(e);
                errorCallback?.Invoke(ServerError);
            }
        }
    }
}
