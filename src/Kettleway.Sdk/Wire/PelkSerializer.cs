using MessagePack;
using MessagePack.Formatters;
using MessagePack.Resolvers;

namespace Kettleway.Sdk;

/// <summary>Decodes replies. A body that cannot be read is logged and becomes no record.</summary>
public static class PelkSerializer
{
    private static readonly IFormatterResolver GeneratedResolver = CompositeResolver.Create(
        new ListFormatter<Parameter>(),
        new EventItemFormatter(),
        new LoginInfoFormatter(),
        new LoginResponseFormatter(),
        new ParameterFormatter(),
        new MailBoxItemArrayFormatter(),
        new ArrayFormatter<MailBoxItem>());

    private static readonly IFormatterResolver GeneratedResolverExtend = CompositeResolver.Create(new ListFormatter<EventItem>());

    /// <summary>Passed to every call: the serializer's process-wide defaults belong to the host program.</summary>
    internal static MessagePackSerializerOptions Options { get; } = MessagePackSerializerOptions.Standard
        .WithSecurity(MessagePackSecurity.UntrustedData)
        .WithResolver(CompositeResolver.Create(
            GeneratedResolver, GeneratedResolverExtend, StandardResolver.Instance, BuiltinResolver.Instance));

    public static T? Deserialize<T>(byte[]? bytes, ResponseResolver resolver)
    {
        try
        {
            return resolver.GetFormatter<T>().Deserialize(bytes);
        }
        catch (Exception e)
        {
            Log.Error($"Failed to PelkSerializer Deserialize {typeof(T).FullName} error: ${e.Message}");
            return default;
        }
    }
}
