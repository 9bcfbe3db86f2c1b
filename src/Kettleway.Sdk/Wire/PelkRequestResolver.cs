/*
 * Fills a request's body from a record, with the overload picked at compile time: event lists and
 * logins are packed as MessagePack, other serializable objects become UTF-8 JSON.
 */
using MessagePack;

namespace Kettleway.Sdk;

/// <summary>Writes the body of a request.</summary>
public interface IPelkRequestResolver
{
    void Resolve(RequestInfo requestInfo, List<EventItem> input);

    void Resolve(RequestInfo requestInfo, LoginInfo input);

    void Resolve(RequestInfo requestInfo, ISerializableObject input);
}

/// <summary>MessagePack for the two heavy exchanges, JSON for the rest.</summary>
public sealed class PelkRequestResolver : IPelkRequestResolver
{
    public void Resolve(RequestInfo requestInfo, List<EventItem> input) => Pack(requestInfo, input);

    public void Resolve(RequestInfo requestInfo, LoginInfo input) => Pack(requestInfo, input);

    /// <summary>
    /// Leaves the content type alone, relying on the JSON type that a new RequestInfo starts with.
    /// </summary>
    public void Resolve(RequestInfo requestInfo, ISerializableObject input) => requestInfo.SetBodyRaw(WireJson.ToBytes(input));

    private static void Pack<T>(RequestInfo requestInfo, T input)
    {
        // Serialized first, so a record that fails to pack leaves the request unchanged.
        requestInfo.SetBodyRaw(MessagePackSerializer.Serialize(input, PelkSerializer.Options));
        requestInfo.SetMessagePackContentType();
    }
}
