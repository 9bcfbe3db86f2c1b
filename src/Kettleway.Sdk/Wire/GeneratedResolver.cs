using MessagePack;
using MessagePack.Formatters;
using MessagePack.Resolvers;

namespace Kettleway.Sdk;

/// <summary>The formatters of the records that travel as MessagePack arrays.</summary>
internal static class GeneratedResolver
{
    public static IFormatterResolver Instance { get; } = CompositeResolver.Create(
        new ListFormatter<Parameter>(),
        new EventItemFormatter(),
        new LoginInfoFormatter(),
        new LoginResponseFormatter(),
        new ParameterFormatter(),
        new MailBoxItemArrayFormatter(),
        new ArrayFormatter<MailBoxItem>());
}

/// <summary>The formatter of an analytics batch.</summary>
internal static class GeneratedResolverExtend
{
    public static IFormatterResolver Instance { get; } = CompositeResolver.Create(new ListFormatter<EventItem>());
}
