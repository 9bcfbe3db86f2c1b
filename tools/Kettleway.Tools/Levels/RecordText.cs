using System.Text.Json;

namespace Kettleway.Tools;

/// <summary>Writes a record as JSON that reads well in a diff: a line for each field, and for each row of a table.</summary>
public static class RecordText
{
    public static string Of(object record)
    {
        using var document = JsonDocument.Parse(Json.Write(record));
        var fields = document.RootElement.EnumerateObject().Select(field => $"  \"{field.Name}\": {Value(field.Value)}");
        return $"{{\n{string.Join(",\n", fields)}\n}}\n";
    }

    private static string Value(JsonElement value) =>
        value.ValueKind == JsonValueKind.Array && value.EnumerateArray().Any(row => row.ValueKind == JsonValueKind.Object)
            ? $"[\n{string.Join(",\n", value.EnumerateArray().Select(row => "    " + JsonSerializer.Serialize(row)))}\n  ]"
            : JsonSerializer.Serialize(value);
}
