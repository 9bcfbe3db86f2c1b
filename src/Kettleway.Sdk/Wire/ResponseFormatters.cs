using System.Text;
using System.Text.Unicode;
using MessagePack;

namespace Kettleway.Sdk;

/// <summary>Turns a reply body into a value.</summary>
public interface IResponseFormatter<out T>
{
    T? Deserialize(byte[]? bytes);
}

/// <summary>Reads a body as text, and never fails.</summary>
public sealed class StringFormatter : IResponseFormatter<string>
{
    public string Deserialize(byte[]? bytes) => bytes is not null && Utf8.IsValid(bytes) ? Encoding.UTF8.GetString(bytes) : "";
}

/// <summary>Reads a JSON record; an empty body is no record.</summary>
public sealed class JsonFormatter<T> : IResponseFormatter<T>
{
    public T? Deserialize(byte[]? bytes) => bytes is null or [] ? default : Json.Parse<T>(Encoding.UTF8.GetString(bytes));
}

/// <summary>Reads a record in MessagePack array form.</summary>
public sealed class MessagePackFormatter<T> : IResponseFormatter<T>
{
    public T? Deserialize(byte[]? bytes) => MessagePackSerializer.Deserialize<T>(bytes, PelkSerializer.Options);
}

/// <summary>Reads the mail list; an empty body is an empty mailbox.</summary>
public sealed class MailBoxItemFormatter : IResponseFormatter<MailBoxItem[]>
{
    public MailBoxItem[]? Deserialize(byte[]? bytes) =>
        bytes is null or [] ? [] : JsonHelper.ArrayFromJson<MailBoxItem>(Encoding.UTF8.GetString(bytes));
}
