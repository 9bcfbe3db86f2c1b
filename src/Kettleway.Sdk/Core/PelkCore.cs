using MessagePack;
using MessagePack.Resolvers;

namespace Kettleway.Sdk;

/// <summary>The core that an app places in its first scene. It speaks MessagePack, and only one of it lives.</summary>
public sealed class PelkCore : PelkCoreBase
{
    private readonly PelkRequestResolver requestResolver = new();
    private readonly PelkResponseResolver responseResolver = new();
    private bool isDecoy;

    /// <summary>The live core. Without one, a stand-by core is made, which has no app id and so never logs in.</summary>
    public static PelkCore Instance => GetInstance() as PelkCore ?? CreateDecoy();

    /// <summary>A core set up by <c>settings.json</c>. With no app id there, it never logs in.</summary>
    public static PelkCore FromSettings() =>
        new() { appId = App.Current.Settings.Text("appId"), logRuntime = App.Current.Settings.Flag("logRequests") ?? false };

    public override IPelkRequestResolver GetRequestResolver() => requestResolver;

    /// <summary>Sets the serializer up. It runs once, before the first record is written or read.</summary>
    internal static MessagePackSerializerOptions Initialize() => MessagePackSerializerOptions.Standard
        .WithSecurity(MessagePackSecurity.UntrustedData)
        .WithResolver(CompositeResolver.Create(
            GeneratedResolver.Instance, GeneratedResolverExtend.Instance, StandardResolver.Instance, BuiltinResolver.Instance));

    protected override IPelkResponseResolver GetResponseResolver() => responseResolver;

    protected override LoginInfo GetLoginInfo(string appId) => new(appId, LoginInfo.OtherPlatform);

    protected override void OnCreated()
    {
        var running = GetInstance() as PelkCore;
        if (running is { isDecoy: false })
        {
            Node.Destroy();
            return;
        }

        running?.Node.Destroy();
        Node.KeepAcrossScenes();
        requestContentType = RequestContentType.MessagePack;
        base.OnCreated();
    }

    private static PelkCore CreateDecoy()
    {
        Ambient.Log.Error("Pelk is NOT set up!!! Please drag PelkObject to the scene and fill in appId");
        var decoy = new Node("Pelk Decoy").Add(new PelkCore()).Spawn();
        decoy.isDecoy = true;
        return decoy;
    }
}
