using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kettleway.Engine.Storage;

/// <summary>Small persistent values by key. A key holds one type at a time; read as another it gives the fallback.</summary>
public sealed partial class Preferences
{
    public const string FileName = "preferences.json";

    private const float WriteDelay = 0.1f;

    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = Stored.Default,
    };

    private readonly DataFolder _files;
    private readonly GameLog _log;
    // Locked: the start reads the tables, some of which a preference overrides, on another thread.
    private readonly Dictionary<string, Entry> _entries = [];
    private readonly HashSet<string> _reported = [];
    private readonly Lock _writing = new();
    private float? _secondsUntilWrite;
    private Task<bool>? _writingElsewhere;
    // Counts the changes, so that a write can tell whether one came while it was under way.
    private int _version;

    internal Preferences(DataFolder files, GameLog log)
    {
        (_files, _log) = (files, log);
        try
        {
            // Read as text, a byte that is not UTF-8 becomes a replacement character instead of failing every read of
            // the key that holds it.
            if (files.ReadText(FileName) is { } text)
                _entries = Read(text);
        }
        catch (Exception error) when (error is JsonException or InvalidDataException)
        {
            log.Error($"{FileName} is damaged and was kept as {files.SetAside(FileName)}: {error.Message}");
        }
        catch (Exception error) when (DataFolder.IsDiskFault(error))
        {
            throw new StartupException($"Cannot read {files.PathOf(FileName)}. Make it readable and start again.", error);
        }
    }

    public bool Has(string key)
    {
        lock (_entries)
            return _entries.ContainsKey(key);
    }

    public int GetInt(string key, int fallback = 0) => Find(key).Int ?? fallback;

    public float GetFloat(string key, float fallback = 0) => Find(key).Float ?? fallback;

    public string GetString(string key, string fallback = "") => Find(key).Text ?? fallback;

    /// <summary>Whether the whole number under <paramref name="key"/> is 1.</summary>
    public bool GetFlag(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) == 1;

    public void SetInt(string key, int value) => Set(key, new Entry(value, null, null));

    public void SetFloat(string key, float value) => Set(key, new Entry(null, value, null));

    public void SetString(string key, string value) => Set(key, new Entry(null, null, value));

    public void SetFlag(string key, bool value = true) => SetInt(key, value ? 1 : 0);

    /// <summary>Adds to a whole number and returns the sum.</summary>
    public int Increase(string key, int amount = 1)
    {
        SetInt(key, GetInt(key) + amount);
        return GetInt(key);
    }

    /// <summary>
    /// Logs, once a run, that the value under a key cannot be used, for a reader that takes its default instead. The
    /// value stays until the key is next written.
    /// </summary>
    public void ReportUnusable(string key, string why)
    {
        bool isNew;
        lock (_reported)
            isNew = _reported.Add(key);
        if (isNew)
            _log.Warning($"The preference \"{key}\" cannot be used, so its default is taken: {why}");
    }

    public void Delete(string key)
    {
        lock (_entries)
        {
            if (_entries.Remove(key))
                Changed();
        }
    }

    public void DeleteAll()
    {
        lock (_entries)
        {
            _entries.Clear();
            Changed();
        }
    }

    /// <summary>
    /// Writes pending changes now. Without this they are written a moment later, on pause and at quit. Returns whether
    /// every change made before the call is on the disk; one that could not be written is tried again a little later.
    /// </summary>
    public bool Flush()
    {
        const float RetryDelay = 5;

        // One write at a time, each of the entries as they are when it begins, so that an older one never lands last.
        lock (_writing)
        {
            byte[] bytes;
            int version;
            lock (_entries)
            {
                if (_secondsUntilWrite is null)
                    return true;

                (bytes, version) = (JsonSerializer.SerializeToUtf8Bytes(_entries, Format), _version);
            }

            var isWritten = _files.TryWrite(FileName, bytes, _log);
            lock (_entries)
            {
                // A change made while the file was being written is not in it, and stays due.
                if (!isWritten)
                    _secondsUntilWrite = RetryDelay;
                else if (_version == version)
                    _secondsUntilWrite = null;
            }

            return isWritten;
        }
    }

    /// <summary>
    /// Writes what is due. With <paramref name="elsewhere"/>, on another thread, so that no frame waits for the disk;
    /// one that is due while another is under way waits for the next frame.
    /// </summary>
    internal void FlushWhenDue(float seconds, bool elsewhere = false)
    {
        bool isDue;
        lock (_entries)
            isDue = (_secondsUntilWrite -= seconds) <= 0;
        if (!isDue)
            return;

        if (!elsewhere)
            Flush();
        else if (_writingElsewhere is null or { IsCompleted: true })
            _writingElsewhere = Task.Run(Flush);
    }

    /// <summary>
    /// The entries of the file. One that cannot be read is left out, so that the next write replaces it; a file in which
    /// none can be read is not preferences at all.
    /// </summary>
    private Dictionary<string, Entry> Read(string text)
    {
        using var file = JsonDocument.Parse(text);
        if (file.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("No object.");

        Dictionary<string, Entry> entries = [];
        Dictionary<string, string> unusable = [];
        foreach (var member in file.RootElement.EnumerateObject())
        {
            string? key = null;
            Entry entry;
            try
            {
                key = member.Name;
                entry = member.Value.Deserialize<Entry>(Format);
            }
            catch (Exception error) when (error is JsonException or InvalidOperationException)
            {
                // Half of a pair of UTF-16 escapes, in a key or a text, cannot be read as a string.
                unusable[key ?? member.ToString()] = error.Message;
                continue;
            }

            if (entry is { Int: null, Float: null, Text: null })
                unusable[key] = "It holds no value.";
            else
                entries[key] = entry;
        }

        if (entries.Count == 0 && unusable.Count > 0)
            throw new JsonException("No value has the form of a preference.");
        foreach (var (key, why) in unusable)
            ReportUnusable(key, why);
        return entries;
    }

    private Entry Find(string key)
    {
        lock (_entries)
            return _entries.GetValueOrDefault(key);
    }

    private void Set(string key, Entry entry)
    {
        lock (_entries)
        {
            if (_entries.TryGetValue(key, out var old) && old == entry)
                return;

            _entries[key] = entry;
            Changed();
        }
    }

    // Under the lock of the entries.
    private void Changed()
    {
        _version++;
        _secondsUntilWrite ??= WriteDelay;
    }

    private readonly record struct Entry(int? Int, float? Float, string? Text);

    [JsonSourceGenerationOptions(
        WriteIndented = true,
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
    [JsonSerializable(typeof(Dictionary<string, Entry>))]
    private sealed partial class Stored : JsonSerializerContext;
}
