using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Kettleway.Engine.Storage;

/// <summary>
/// JSON for plain records: public fields in declaration order, under their own names. Absent and null values keep the
/// field's default and unknown keys are ignored. A missing text, list or nested record is written as an empty one.
/// </summary>
public static class Json
{
    private static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { AsPlainRecord } },
    };

    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true, NewLine = "\n" };

    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T Parse<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, Compact) ?? throw new JsonException("The text is null.");

    /// <summary>As <see cref="Parse"/>, but also refuses a list that holds null, so that no null is left anywhere.</summary>
    public static T ParseWithoutGaps<T>(string text) =>
        HasGap(JsonElement.Parse(text)) ? throw new JsonException("A list holds null.") : Parse<T>(text);

    public static bool TryParse<T>(string? text, [NotNullWhen(true)] out T? record)
    {
        try
        {
            record = text is null ? default : JsonSerializer.Deserialize<T>(text, Compact);
        }
        catch (JsonException)
        {
            record = default;
        }

        return record is not null;
    }

    public static string Write<T>(T record, bool indented = false) =>
        JsonSerializer.Serialize(record, indented ? Indented : Compact);

    private static void AsPlainRecord(JsonTypeInfo record)
    {
        if (record.Kind != JsonTypeInfoKind.Object)
            return;

        foreach (var member in record.Properties.ToList())
        {
            if (member.AttributeProvider is not FieldInfo field)
            {
                record.Properties.Remove(member);
                continue;
            }

            member.Order = Ancestors(field.DeclaringType);
            if (!field.FieldType.IsValueType && member is { Get: { } get, Set: { } set })
            {
                member.Get = owner => get(owner) ?? Empty(field.FieldType);
                member.Set = (owner, value) => set(owner, value ?? get(owner));
            }
        }
    }

    private static bool HasGap(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Array => value.EnumerateArray().Any(entry => entry.ValueKind == JsonValueKind.Null || HasGap(entry)),
        JsonValueKind.Object => value.EnumerateObject().Any(member => HasGap(member.Value)),
        _ => false,
    };

    private static int Ancestors(Type? type) => type is null ? 0 : 1 + Ancestors(type.BaseType);

    private static object? Empty(Type type) =>
        type == typeof(string) ? ""
        : type.IsArray ? Array.CreateInstanceFromArrayType(type, 0)
        : Activator.CreateInstance(type);
}
