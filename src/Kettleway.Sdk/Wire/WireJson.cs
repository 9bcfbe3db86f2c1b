using System.Text;

namespace Kettleway.Sdk;

/// <summary>JSON in which null stays null. The engine's conversion, made for saves, turns it into an empty record.</summary>
public static class WireJson
{
    private static readonly JsonFormat Format = JsonFormat.AsWritten(SdkRecords.Default);

    /// <exception cref="System.Text.Json.JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T Parse<T>(string json) => Format.Parse<T>(json);

    public static string Write(object? value) => Format.Write(value);

    public static byte[] ToBytes(object? value) => Encoding.UTF8.GetBytes(Write(value));
}
