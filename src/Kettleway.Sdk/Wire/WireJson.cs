using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Kettleway.Sdk;

/// <summary>JSON in which null stays null. The engine's conversion, made for saves, turns it into an empty record.</summary>
public static class WireJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static T Parse<T>(string json) => JsonSerializer.Deserialize<T>(json, Options)
        ?? throw new JsonException("The text is null.");

    public static string Write(object? value) => JsonSerializer.Serialize(value, Options);

    public static byte[] ToBytes(object? value) => Encoding.UTF8.GetBytes(Write(value));
}
