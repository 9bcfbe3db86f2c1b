namespace Kettleway.Game.Core;

/// <summary>Fetches the configuration at start-up and answers for every text of it.</summary>
public sealed partial class RemoteConfigController : Component
{
    public RemoteCMPData remoteCMPData = new();

    public static RemoteConfigController Instance => App.Current.Require<RemoteConfigController>();

    protected override void OnCreated() => App.Current.TryRegister(this);
}
