/*
 * Fixes the array form that the record formatters share, while a subclass supplies the fields and
 * their order through WriteFields and ReadFields.
 */
using MessagePack;
using MessagePack.Formatters;

namespace Kettleway.Sdk;

/// <summary>A record as an array of its fields. Reading skips extra elements and leaves missing ones at their defaults.</summary>
internal abstract class RecordFormatter<T>(int fieldCount) : IMessagePackFormatter<T?>
    where T : class
{
    public void Serialize(ref MessagePackWriter writer, T? value, MessagePackSerializerOptions options)
    {
        if (value is null)
        {
            writer.WriteNil();
            return;
        }

        // The count must equal the number of values that WriteFields writes, or a reader would
        // take what follows for part of this record.
        writer.WriteArrayHeader(fieldCount);
        WriteFields(ref writer, value, options);
    }

    public T? Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
    {
        if (reader.TryReadNil())
            return null;

        var fields = new FieldReader(reader, options);
        var value = ReadFields(ref fields);
        // FieldReader advanced its own copy, so the caller's reader must be moved past the record
        // here.
        reader = fields.Finish();
        return value;
    }

    protected abstract void WriteFields(ref MessagePackWriter writer, T value, MessagePackSerializerOptions options);

    protected abstract T ReadFields(ref FieldReader fields);
}
