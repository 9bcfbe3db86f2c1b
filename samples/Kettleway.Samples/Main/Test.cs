/*
 * Logs the name, model, processor, memory and system of the device once, at the start. The facts
 * come from a LoginInfo that is made only to be read here, except for the system's description,
 * which the .NET runtime gives.
 */
using System.Runtime.InteropServices;
using Kettleway.Sdk.Models;

namespace Kettleway.Samples;

/// <summary>Logs what the library can learn of this device.</summary>
public sealed class Test : Component
{
    protected override void OnStart()
    {
        var device = new LoginInfo(appId: "");
        Log.Info("deviceName: " + device.deviceName);
        Log.Info("deviceModel: " + device.deviceModel);
        Log.Info("deviceType: " + device.deviceType);
        Log.Info("deviceUniqueIdentifier: " + device.deviceId);
        Log.Info("operatingSystem: " + RuntimeInformation.OSDescription);
        Log.Info("operatingSystemFamily: " + device.operatingSystemFamily);
        Log.Info("processorType: " + device.processorType);
        Log.Info($"processorCount: {device.processorCount}");
        Log.Info($"systemMemorySize: {device.systemMemorySize}");
    }
}
