using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Kettleway.Engine.Storage;

/// <summary>
/// A way of writing records as JSON, over the converters that an assembly has generated for its records. A type that
/// none were generated for is still handled, by reflection, only more slowly the first time.
/// </summary>
public sealed class JsonFormat
{
    private readonly JsonSerializerOptions _compact;
    private readonly JsonSerializerOptions _indented;

    private JsonFormat(JsonSerializerOptions compact)
    {
        _compact = compact;
        _indented = new(compact) { WriteIndented = true, NewLine = "\n" };
    }

    /// <summary>
    /// Plain records: public fields in declaration order, under their own names. Absent and null values keep the
    /// field's default and unknown keys are ignored. A missing text, list or nested record is written as an empty one.
    /// </summary>
    public static JsonFormat Records(IJsonTypeInfoResolver generated) => new(new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = WithFallback(generated).WithAddedModifier(AsPlainRecord),
    });

    /// <summary>Public fields and properties as they are: null stays null. Bodies that a peer reads are written so.</summary>
    public static JsonFormat AsWritten(IJsonTypeInfoResolver generated) => new(new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = WithFallback(generated),
    });

    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public T Parse<T>(string text) =>
        JsonSerializer.Deserialize(text, Info<T>(_compact)) ?? throw new JsonException("The text is null.");

    /// <summary>As <see cref="Parse"/>, but also refuses a list that holds null, so that no null is left anywhere.</summary>
    public T ParseWithoutGaps<T>(string text) =>
        HasGap(JsonElement.Parse(text)) ? throw new JsonException("A list holds null.") : Parse<T>(text);

    public bool TryParse<T>(string? text, [NotNullWhen(true)] out T? record)
    {
        try
        {
            record = text is null ? default : JsonSerializer.Deserialize(text, Info<T>(_compact));
        }
        catch (JsonException)
        {
            record = default;
        }

        return record is not null;
    }

    public string Write<T>(T record, bool indented = false) =>
        JsonSerializer.Serialize(record, Info<T>(indented ? _indented : _compact));

    /// <summary>
    /// Makes ready what reading and writing records of <paramref name="type"/> take, so that the first of them costs no
    /// more than the others: a frame that writes a record of a type new to it waits for its members to be looked up,
    /// and the first that writes anything for the writer to be set up. A blank record made by the type's own constructor
    /// is written and dropped. Safe from any thread.
    /// </summary>
    public void Prepare(Type type)
    {
        _ = _indented.GetTypeInfo(type);
        if (_compact.GetTypeInfo(type).CreateObject?.Invoke() is { } blank)
            _ = JsonSerializer.SerializeToUtf8Bytes(blank, Info<object>(_compact));
    }

    private static JsonTypeInfo<T> Info<T>(JsonSerializerOptions options) => (JsonTypeInfo<T>)options.GetTypeInfo(typeof(T));

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "Only types without generated converters get here.")]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = "Only types without generated converters get here.")]
    private static IJsonTypeInfoResolver WithFallback(IJsonTypeInfoResolver generated) =>
        JsonTypeInfoResolver.Combine(generated, new DefaultJsonTypeInfoResolver());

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
                var empty = Empty(record.Options, field.FieldType);
                member.Get = owner => get(owner) ?? empty();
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

    /// <summary>Makes the empty value of a text, list or record, through its converter where one was generated.</summary>
    private static Func<object?> Empty(JsonSerializerOptions options, Type type)
    {
        if (type == typeof(string))
            return static () => "";
        if (type.IsArray)
        {
            var none = Array.CreateInstanceFromArrayType(type, 0);
            return () => none;
        }

        return () => options.GetTypeInfo(type).CreateObject?.Invoke() ?? Activator.CreateInstance(type);
    }
}
