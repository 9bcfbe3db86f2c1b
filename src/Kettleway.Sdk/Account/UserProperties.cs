namespace Kettleway.Sdk;

/// <summary>The properties that the backend knows. A value's name is the key that is sent.</summary>
public enum PropertyPreset
{
    name,
    avatar,
    socialId,
    email,
    analyticsId,
    lang,
    userType,
    pushToken,
    scene,
    deviceName,
    pelkid,
    receiveData,
}

/// <summary>One property to write: a text, a number or a bool.</summary>
public sealed record Property(PropertyPreset name, object? value);

/// <summary>Everything that the backend holds about the player.</summary>
public sealed class UserProperties
{
    public Dictionary<string, object?>? data;
    public double iapRevenue;
    public int iapCount;
    public double maxIAP;
    public double avgIAP;
}
