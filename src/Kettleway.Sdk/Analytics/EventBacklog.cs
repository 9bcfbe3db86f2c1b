using System.Buffers;
using MessagePack;

namespace Kettleway.Sdk;

/// <summary>
/// The file of events that the server had not accepted when the game last paused or closed: the urgent ones and the
/// batched ones, each oldest first, in the form in which they are sent.
/// </summary>
public static class EventBacklog
{
    public const string FileName = "unsent-events.bin";

    /// <summary>Room for both queues full of ordinary events; a larger file was not written by the game.</summary>
    public const int LongestBytes = 16 << 20;

    private const int Version = 1;

    /// <summary>The kept events, or none when there is no file or it cannot be used; one that is no list is set aside.</summary>
    internal static (List<EventItem> Urgent, List<EventItem> Batched)? Load(DataFolder files, GameLog log)
    {
        byte[]? bytes;
        try
        {
            bytes = files.Exists(FileName) && new FileInfo(files.PathOf(FileName)).Length > LongestBytes
                ? throw new InvalidDataException($"It is larger than {LongestBytes >> 20} MB.")
                : files.ReadBytes(FileName);
        }
        catch (InvalidDataException e)
        {
            SetAside(files, log, e.Message);
            return null;
        }
        catch (Exception e) when (DataFolder.IsDiskFault(e))
        {
            // It may well be whole: it stays, and is read again at the next start.
            log.Error($"Cannot read {FileName}, so its events wait for another start: {e.Message}");
            return null;
        }

        try
        {
            return bytes is null ? null : Decode(bytes);
        }
        catch (Exception e)
        {
            SetAside(files, log, e.Message);
            return null;
        }
    }

    /// <summary>Replaces the file, or deletes it when nothing is left. A failure is logged and leaves the old file.</summary>
    internal static bool Save(DataFolder files, GameLog log, IReadOnlyList<EventItem> urgent, IReadOnlyList<EventItem> batched)
    {
        if (urgent.Count > 0 || batched.Count > 0)
            return files.TryWrite(FileName, Encode(urgent, batched), log);

        try
        {
            files.Delete(FileName);
            return true;
        }
        catch (Exception e) when (DataFolder.IsDiskFault(e))
        {
            log.Error($"Could not delete {FileName}: {e.Message}");
            return false;
        }
    }

    /// <summary>The newest events of each list that fit in half the file, and no more than a queue holds.</summary>
    internal static byte[] Encode(IReadOnlyList<EventItem> urgent, IReadOnlyList<EventItem> batched)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var writer = new MessagePackWriter(buffer);
        writer.WriteArrayHeader(3);
        writer.Write(Version);
        WriteNewest(ref writer, urgent);
        WriteNewest(ref writer, batched);
        writer.Flush();
        return buffer.WrittenSpan.ToArray();
    }

    private static void SetAside(DataFolder files, GameLog log, string why)
    {
        try
        {
            log.Error($"{FileName} is no list of unsent events and is kept as {files.SetAside(FileName)}: {why}");
        }
        catch (Exception e) when (DataFolder.IsDiskFault(e))
        {
            log.Error($"{FileName} is no list of unsent events, and cannot be set aside: {e.Message}");
        }
    }

    private static void WriteNewest(ref MessagePackWriter writer, IReadOnlyList<EventItem> events)
    {
        const int Room = (LongestBytes - 64) / 2;
        var encoded = new List<byte[]>();
        for (var (i, size) = (events.Count - 1, 0L); i >= 0 && encoded.Count < EventQueue.Capacity; i--)
        {
            var bytes = MessagePackSerializer.Serialize(events[i], PelkSerializer.Options);
            if ((size += bytes.Length) > Room)
                break;
            encoded.Add(bytes);
        }

        writer.WriteArrayHeader(encoded.Count);
        for (var i = encoded.Count - 1; i >= 0; i--)
            writer.WriteRaw(encoded[i]);
    }

    private static (List<EventItem>, List<EventItem>) Decode(byte[] bytes)
    {
        var reader = new MessagePackReader(bytes);
        if (reader.ReadArrayHeader() != 3 || reader.ReadInt32() != Version)
            throw new InvalidDataException("It is not a list of unsent events.");

        var kept = (ReadEvents(ref reader), ReadEvents(ref reader));
        return reader.End ? kept : throw new InvalidDataException("It goes on after its events.");
    }

    private static List<EventItem> ReadEvents(ref MessagePackReader reader)
    {
        var formatter = PelkSerializer.Options.Resolver.GetFormatterWithVerify<EventItem?>();
        var count = reader.ReadArrayHeader();
        var events = new List<EventItem>(Math.Min(count, EventQueue.Capacity));
        for (var i = 0; i < count; i++)
        {
            var item = formatter.Deserialize(ref reader, PelkSerializer.Options);
            events.Add(item is { eventName.Length: > 0 } ? item : throw new InvalidDataException("It holds an event without a name."));
        }

        return events;
    }
}
