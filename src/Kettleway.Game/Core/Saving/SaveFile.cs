using System.Text.Json;

namespace Kettleway.Game.Core;

/// <summary>One record in the data folder. It is written wholly or not at all, and never written over while unread.</summary>
public sealed class SaveFile(string name)
{
    /// <summary>The stored record, fitted. Null when there is none, or it was damaged and set aside.</summary>
    /// <exception cref="StartupException">The file is there but cannot be opened, or cannot be set aside.</exception>
    public T? Load<T>(Action<T>? fit = null)
        where T : class
    {
        try
        {
            return ReadOrSetAside(fit);
        }
        catch (Exception e) when (DataFolder.IsDiskFault(e))
        {
            // It may well be intact, so no new game may take its place.
            throw new StartupException($"Cannot open the save {Files.PathOf(name)}. Make it readable and start again.", e);
        }
    }

    /// <summary>Whether the record was written. A write that fails is logged and leaves the old file.</summary>
    public bool Save<T>(T record) => Files.TryWrite(name, SaveContainer.Write(Json.Write(record)), Log);

    private T? ReadOrSetAside<T>(Action<T>? fit)
        where T : class
    {
        try
        {
            if (Files.ReadBytes(name) is not { } bytes)
                return null;

            var record = Json.ParseWithoutGaps<T>(SaveContainer.Read(bytes));
            fit?.Invoke(record);
            return record;
        }
        catch (Exception e) when (e is InvalidDataException or JsonException)
        {
            Log.Error($"{name} is damaged and is kept as {Files.SetAside(name)}: {e.Message}");
            return null;
        }
    }
}
