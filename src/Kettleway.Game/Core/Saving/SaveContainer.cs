using System.Formats.Nrbf;

namespace Kettleway.Game.Core;

/// <summary>The format of every save: an [MS-NRBF] stream whose only object is one string.</summary>
public static class SaveContainer
{
    private const int RootId = 1;

    public static byte[] Write(string text)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write((byte)SerializationRecordType.SerializedStreamHeader);
        writer.Write(RootId);
        writer.Write(-1); // no headers
        writer.Write(1); // major version
        writer.Write(0); // minor version
        writer.Write((byte)SerializationRecordType.BinaryObjectString);
        writer.Write(RootId);
        writer.Write(text);
        writer.Write((byte)SerializationRecordType.MessageEnd);
        return bytes.ToArray();
    }

    /// <summary>Reads up to the end record and no further. The decoder creates none of the objects a stream names.</summary>
    /// <exception cref="InvalidDataException">The bytes are not such a stream.</exception>
    public static string Read(byte[] bytes)
    {
        try
        {
            return NrbfDecoder.Decode(new MemoryStream(bytes)) is PrimitiveTypeRecord<string> root
                ? root.Value
                : throw new InvalidDataException("The root object is not a string.");
        }
        catch (Exception e) when (e is not (InvalidDataException or OutOfMemoryException))
        {
            // The decoder has an exception of its own for each way in which bytes can be wrong.
            throw new InvalidDataException(e.Message, e);
        }
    }
}
