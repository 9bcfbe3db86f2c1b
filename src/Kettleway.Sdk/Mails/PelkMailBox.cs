namespace Kettleway.Sdk.Mails;

/// <summary>The player's mailbox on the backend. Nothing of it is kept on the device.</summary>
public static class PelkMailBox
{
    private static string Host => DomainHelper.domainGame;

    public static void GetMailCount(Action<long>? onComplete, ErrorCallback? errorCallback = null) =>
        Api.GetText(Host, $"/api/mail/count/all", reply => onComplete?.Invoke(Wire.Number<long>(reply) ?? 0), errorCallback);

    public static void GetMailNumber(Action<MailNumnberInfo?>? onComplete, ErrorCallback? errorCallback = null) =>
        Api.Get<MailNumnberInfo>(Host, $"/api/mail/mailnumber",
            counts => PelkCoreBase.GetInstance()?.Guard(() => onComplete?.Invoke(counts)), errorCallback);

    public static void GetMails(Action<MailBoxItem[]?>? onComplete, string lang, ErrorCallback? errorCallback = null) =>
        Api.Get(Host, $"/api/mail/all?lang={lang}", onComplete, errorCallback);

    public static void ReadMail(string mailId, Action? onSuccess, ErrorCallback? errorCallback = null) =>
        Ask($"/api/mail/read/{mailId}", onSuccess, errorCallback);

    public static void SubmitInput(string mailId, string inputValue, Action? onSuccess, ErrorCallback? errorCallback = null) =>
        Ask($"/api/mail/processInput/{mailId}?inputValue={inputValue}", onSuccess, errorCallback);

    public static void ActivatedTriggerPoint(string triggerPoint, Action? onSuccess, ErrorCallback? errorCallback = null) =>
        Ask($"/api/mail/activated/{triggerPoint}", onSuccess, errorCallback);

    /// <summary>The mailbox's "1" is read as a number, where the rankings compare the text.</summary>
    private static void Ask(FormattableString path, Action? onSuccess, ErrorCallback? errorCallback) =>
        Api.GetText(Host, path, reply => Api.Answer(Wire.Number<int>(reply) == 1, onSuccess, errorCallback), errorCallback);

    /// <summary>The number of mails of each kind.</summary>
    public sealed class MailNumnberInfo
    {
        public int Normal;
        public int Reward;
        public int OpenLink;
        public int Input;
        public int Total;
    }
}
