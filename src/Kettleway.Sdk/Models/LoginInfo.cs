using System.Runtime.InteropServices;

namespace Kettleway.Sdk.Models;

/// <summary>The device record sent at login.</summary>
public sealed class LoginInfo
{
    public const int OtherPlatform = 1;
    public const int PhonePlatform = 2;
    public const int WebPlatform = 3;
    private const long Megabyte = 1024 * 1024;

    public string appId;
    public string deviceId;
    public string version;
    public int os;
    public string pkName;
    public string? sdkVersion = PelkCoreBase.SdkVersion;
    public string? deviceName = System.Environment.MachineName;
    public string? deviceModel = Device.Model;
    public string? deviceType = "Desktop";
    public string? operatingSystemFamily =
        OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "MacOSX" : "Linux";
    public string? processorType = RuntimeInformation.ProcessArchitecture.ToString();
    public int processorCount = System.Environment.ProcessorCount;
    public int systemMemorySize = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / Megabyte);

    public LoginInfo(string appId)
        : this(appId, OperatingSystem.IsIOS() ? PhonePlatform : OperatingSystem.IsBrowser() ? WebPlatform : OtherPlatform)
    {
    }

    public LoginInfo(string appId, int os)
        : this(appId, Device.Id, Device.AppVersion, os, os == WebPlatform ? "" : Device.PackageId)
    {
    }

    public LoginInfo(string appId, string deviceId, string version, int os, string pkName)
    {
        this.appId = appId.Trim();
        this.deviceId = deviceId;
        this.version = version;
        this.os = os;
        this.pkName = pkName;
    }

    public bool IsValid() => appId != "" && deviceId != "" && version != "";
}
