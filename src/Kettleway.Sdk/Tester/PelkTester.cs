namespace Kettleway.Sdk;

/// <summary>Tells the backend how a tester's build is set up, so that it can be checked.</summary>
public static class PelkTester
{
    public static void SendAppInfo(AppInfo appInfo)
    {
        if (PelkCoreBase.GetInstance() is { } core)
        {
            appInfo.packageName = core.GetLoginInfo().pkName;
            appInfo.keyhash = Utils.GetKeyhash();
            Api.Post(DomainHelper.domainPelk, $"/api/tester/check/appinfo", appInfo, onReply: null, onError: null);
        }
    }
}
