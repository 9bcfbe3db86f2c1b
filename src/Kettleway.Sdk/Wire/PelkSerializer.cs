using MessagePack;

namespace Kettleway.Sdk;

/// <summary>Decodes replies. A body that cannot be read is logged and becomes no record.</summary>
public static class PelkSerializer
{
    /// <summary>Passed to every call: the serializer's process-wide defaults belong to the host program.</summary>
    internal static MessagePackSerializerOptions Options { get; } = PelkCore.Initialize();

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
