/*
 * Starts the attribution service with the key and app id from ServiceSettings, but only if
 * RegisterOrDestroy succeeds, so a component that fails to register never starts it.
 */
namespace Kettleway.Game.Services;

/// <summary>Starts the attribution service.</summary>
public sealed class AttributionController : Component
{
    public static AttributionController Instance => App.Current.Require<AttributionController>();

    protected override void OnCreated()
    {
        if (this.RegisterOrDestroy())
            OutsideServices.Instance.Attribution.Start(ServiceSettings.AttributionDevKey, ServiceSettings.AttributionAppId);
    }
}
