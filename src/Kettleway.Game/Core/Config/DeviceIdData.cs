namespace Kettleway.Game.Core;

/// <summary>The accounts and devices that are shown the test tools.</summary>
public sealed class DeviceIdData
{
    public string[] deviceId = [];

    // A player without an account has the empty id, which a stray empty entry must not match.
    public bool CheckDeviceId(string? id) => !string.IsNullOrEmpty(id) && deviceId.Contains(id);
}
