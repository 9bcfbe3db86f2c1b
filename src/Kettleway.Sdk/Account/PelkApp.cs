namespace Kettleway.Sdk;

/// <summary>A newer build, and how strongly the backend urges it.</summary>
public sealed class UpdateInfo
{
    public int forceUpdate;
    public string version = "";
    public string message = "";
    public string link = "";
}

/// <summary>The build that asks for a newer one.</summary>
internal sealed record GetUpdateAppRequest(string appId, int os, string version, string lang, string sdkVersion)
    : ISerializableObject;

/// <summary>Asks the backend whether a newer build exists. It needs no login.</summary>
public static class PelkApp
{
    public static void GetUpdate(string lang, Action<UpdateInfo>? onSuccess, Action? nothingUpdateCallBack,
        ErrorCallback? errorCallback)
    {
        if (PelkCoreBase.GetInstance() is not { } core)
            return;

        var device = core.GetLoginInfo();
        var body = new GetUpdateAppRequest(device.appId, device.os, device.version, lang, core.GetSDKVersion());
        Api.Post(DomainHelper.domainPelk, $"/api/app/getUpdate", body, Read, errorCallback, forceAuthen: false);

        void Read(string reply)
        {
            if (reply == "")
            {
                nothingUpdateCallBack?.Invoke();
                return;
            }

            try
            {
                var update = WireJson.Parse<UpdateInfo>(reply);
                onSuccess?.Invoke(update);
            }
            catch (Exception e)
            {
                core.LogException(e);
                errorCallback?.Invoke(ErrorCode.Refused, e.Message);
            }
        }
    }
}
