using System.Runtime.InteropServices;
using System.Text;

namespace Kettleway.Engine.Storage;

/// <summary>
/// Reads regular files only, and only up to a size that none of the game's own files reaches. Opening a pipe waits for a
/// writer that may never come, and a device such as /dev/zero never ends, so what is at a path is looked at first.
/// </summary>
public static class RegularFile
{
    /// <summary>
    /// Far beyond any file that the game writes (its logs begin anew past a megabyte), and easily held in memory.
    /// </summary>
    public const long LargestSize = 64 << 20;

    /// <summary>What is at the path, with links followed.</summary>
    public static FileEntry Look(string path) => OperatingSystem.IsLinux() ? LookOnLinux(path) : LookAnywhere(path);

    /// <summary>The file's bytes; null when nothing is at the path.</summary>
    /// <exception cref="InvalidDataException">What is there is no regular file, or is larger than any of the game's.</exception>
    /// <exception cref="IOException">The file is there but cannot be read.</exception>
    public static byte[]? Read(string path)
    {
        var entry = Look(path);
        if (entry.Kind == EntryKind.None)
            return null;
        if (entry.Kind is EntryKind.Folder or EntryKind.Other)
            throw new InvalidDataException($"{Path.GetFileName(path)} is not a regular file.");
        if (entry.Size > LargestSize)
            throw TooLarge(path);

        // Where pipes and devices are not told apart, they report no size: a file of none is not opened.
        if (entry is { Kind: EntryKind.File, Size: 0 })
            return [];

        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1, FileOptions.SequentialScan);
        using var bytes = new MemoryStream((int)entry.Size);
        var chunk = new byte[1 << 16];
        for (int read; (read = stream.Read(chunk)) > 0; bytes.Write(chunk, 0, read))
        {
            // The file may have grown since its size was looked at.
            if (bytes.Length + read > LargestSize)
                throw TooLarge(path);
        }

        return bytes.ToArray();
    }

    /// <summary>As <see cref="Read"/>, as text: UTF-8 unless a byte order mark says otherwise.</summary>
    public static string? ReadText(string path)
    {
        if (Read(path) is not { } bytes)
            return null;

        using var reader = new StreamReader(new MemoryStream(bytes), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    private static FileEntry LookOnLinux(string path)
    {
        const int CurrentFolder = -100, Type = 0x1, Size = 0x200, ModeAt = 28, SizeAt = 40;
        const int NoSuchEntry = 2, NoSuchFolder = 20, KindBits = 0xf000, Folder = 0x4000, Regular = 0x8000;

        var status = new byte[256];
        try
        {
            if (Status(CurrentFolder, path, 0, Type | Size, status) != 0)
            {
                var isAbsent = Marshal.GetLastPInvokeError() is NoSuchEntry or NoSuchFolder;
                return new(isAbsent ? EntryKind.None : EntryKind.Unknown, 0);
            }
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library without statx.
            return LookAnywhere(path);
        }

        var kind = BitConverter.ToUInt16(status, ModeAt) & KindBits;
        return new(
            kind switch { Regular => EntryKind.File, Folder => EntryKind.Folder, _ => EntryKind.Other },
            (long)BitConverter.ToUInt64(status, SizeAt));
    }

    /// <summary>Folders and files, by what the framework tells of them.</summary>
    private static FileEntry LookAnywhere(string path)
    {
        if (Directory.Exists(path))
            return new(EntryKind.Folder, 0);
        if (!File.Exists(path))
            return new(EntryKind.None, 0);
        var target = File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? path;
        return new(EntryKind.File, new FileInfo(target).Length);
    }

    private static InvalidDataException TooLarge(string path) =>
        new($"{Path.GetFileName(path)} is larger than {LargestSize >> 20} MB.");

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int Status(
        int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, [Out] byte[] status);
}

/// <summary>What is at a path, and the size of a regular file.</summary>
public readonly record struct FileEntry(EntryKind Kind, long Size);

public enum EntryKind
{
    None,
    File,
    Folder,

    /// <summary>A pipe, a device or a socket.</summary>
    Other,

    /// <summary>It could not be looked at, say for want of a right to the folder: opening it tells why.</summary>
    Unknown,
}
