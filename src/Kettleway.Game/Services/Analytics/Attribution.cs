/*
 * Passes each event and its text values on to the attribution service that OutsideServices holds.
 */
namespace Kettleway.Game.Services;

/// <summary>The attribution service's in-app events.</summary>
public static class Attribution
{
    public static void SendEvent(string name, params (string Key, string Value)[] values) =>
        OutsideServices.Instance.Attribution.SendEvent(name, values);
}
