using System.Collections.Concurrent;
using System.IO.Enumeration;
using System.Text;

namespace Kettleway.Engine.Storage;

/// <summary>The folder that holds everything the game keeps, and its only way to disk. Names are relative and use "/".</summary>
public sealed class DataFolder : IDisposable
{
    private const long LongestLog = 1 << 20;

    private const string DraftEnding = ".tmp";

    private const string ClaimName = ".lock";

    /// <summary>How long a spell of failures is told of once, while some writes succeed and others keep failing.</summary>
    private static readonly TimeSpan RemindAfter = TimeSpan.FromMinutes(5);

    private readonly FileStream _claim;
    // Locked: preferences and records are also written on other threads.
    private readonly HashSet<string> _unwritten = [];
    private readonly Lock _appending = new();
    private readonly ConcurrentQueue<Action> _pending = new();
    // Locked: the files that a pending write will replace, each with the number of its writes still to come.
    private readonly Dictionary<string, int> _writesDue = [];
    private TimeSpan _spellBegan;
    private bool _wroteSinceFailure;

    private DataFolder(string root, FileStream claim) => (Root, _claim) = (root, claim);

    public string Root { get; }

    /// <summary>Why the files whose last write failed could not be written; none once every one of them is written.</summary>
    public WriteFault? Fault { get; private set; }

    /// <summary>How many times writes have begun to fail, so that each spell of failures can be told of once.</summary>
    public int FaultSpells { get; private set; }

    /// <summary>How long the game has run, for the reminder of a spell of failures; the game sets it.</summary>
    public Func<TimeSpan> Uptime { get; set; } = () => TimeSpan.Zero;

    /// <summary>Called before each file operation of a write, with the file's name, so that a test can make it fail.</summary>
    public Action<WriteStep, string>? BeforeWriteStep { get; set; }

    /// <summary>
    /// Claims the folder for one game until it is disposed, and deletes the drafts of <paramref name="ownFiles"/>
    /// (names that may hold "*") that a game stopped in the middle of a write left.
    /// </summary>
    public static DataFolder Open(string path, IReadOnlyCollection<string>? ownFiles = null)
    {
        if (string.IsNullOrWhiteSpace(path))
            throw new StartupException("The data folder has no name. Give one after --data-dir.");

        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));
        var claim = Path.Combine(root, ClaimName);
        var isWritable = false;
        try
        {
            Directory.CreateDirectory(root);

            // The claim of an earlier run can be opened even in a folder that takes no new file, as every write needs.
            var probe = Path.Combine(root, $".probe-{Environment.ProcessId}");
            new FileStream(probe, FileMode.Create, FileAccess.Write, FileShare.None, 0, FileOptions.DeleteOnClose).Dispose();
            isWritable = true;

            // Opened to write, a pipe in its place would wait for a reader for good.
            if (RegularFile.Look(claim).Kind is EntryKind.Folder or EntryKind.Other)
                MoveAside(claim);
            var folder = new DataFolder(root, new FileStream(claim, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
            folder.DeleteDrafts(ownFiles ?? []);
            return folder;
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            throw Refusal(root, error, isWritable);
        }
    }

    public static bool IsDiskFault(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Why a folder cannot be claimed, and what to do, as the player is told it.</summary>
    internal static StartupException Refusal(string root, Exception error, bool isWritable)
    {
        // The sharing violation of Windows, and "would block" on Linux and macOS.
        var taken = error is IOException && (error.HResult & 0xffff) is 32 or 11 or 35;
        var advice = "choose another folder with --data-dir.";
        return new StartupException(
            taken ? $"Kettleway is already running on {root}. Close the other copy, or {advice}"
            : FaultOf(error) == WriteFault.DiskFull
                ? $"The disk of the data folder {root} has no room for more files. Free some space, or {advice}"
            : isWritable ? $"Cannot open {Path.Combine(root, ClaimName)}. Remove it, or {advice}"
            : $"Cannot write to the data folder {root}. Make it writable, or {advice}",
            error);
    }

    /// <summary>The full path of a name, which must lie inside the folder.</summary>
    public string PathOf(string name)
    {
        var path = Path.GetFullPath(Path.Combine(Root, name));
        var inside = Path.EndsInDirectorySeparator(Root) ? Root : Root + Path.DirectorySeparatorChar;
        return path.StartsWith(inside, StringComparison.Ordinal)
            ? path
            : throw new ArgumentException($"'{name}' lies outside the data folder.", nameof(name));
    }

    public bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>The file's bytes; none when it does not exist.</summary>
    /// <exception cref="InvalidDataException">What is there is a folder, a pipe, a device, or too large.</exception>
    /// <exception cref="IOException">The file is there but cannot be read.</exception>
    public byte[]? ReadBytes(string name) => RegularFile.Read(PathOf(name));

    /// <inheritdoc cref="ReadBytes"/>
    public string? ReadText(string name) => RegularFile.ReadText(PathOf(name));

    /// <summary>The names of the files in a subfolder, sorted.</summary>
    public IReadOnlyList<string> List(string folder) => Directory.Exists(PathOf(folder))
        ? [.. Directory.GetFiles(PathOf(folder)).Order(StringComparer.Ordinal)
            .Select(file => $"{folder.TrimEnd('/')}/{Path.GetFileName(file)}")]
        : [];

    /// <summary>
    /// Replaces a file wholly or not at all. A draft that cannot be finished is not left behind. A write of the file that
    /// <see cref="TryWriteSoon"/> was asked before is made first, so that it never lands over this one.
    /// </summary>
    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        bool isDue;
        lock (_writesDue)
            isDue = _writesDue.ContainsKey(name);
        if (isDue)
            WaitForPending();
        WriteNow(name, bytes);
    }

    private void WriteNow(string name, ReadOnlySpan<byte> bytes)
    {
        var target = PathOf(name);
        var draft = target + DraftEnding;
        try
        {
            BeforeWriteStep?.Invoke(WriteStep.Create, name);
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
            {
                BeforeWriteStep?.Invoke(WriteStep.Write, name);
                stream.Write(bytes);
                BeforeWriteStep?.Invoke(WriteStep.Flush, name);
                stream.Flush(flushToDisk: true);
            }

            BeforeWriteStep?.Invoke(WriteStep.Rename, name);
            File.Move(draft, target, overwrite: true);
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            // On a full disk the draft holds the very space that the next write needs.
            TryDelete(draft);

            // A file that failed and is not written again would otherwise keep the spell open for good, and a disk
            // that fills up once more later in the run would go untold.
            lock (_unwritten)
            {
                if (_unwritten.Count == 0 || (_wroteSinceFailure && Uptime() - _spellBegan >= RemindAfter))
                    (Fault, FaultSpells, _spellBegan) = (FaultOf(error), FaultSpells + 1, Uptime());
                _unwritten.Add(target);
                _wroteSinceFailure = false;
            }

            throw;
        }

        lock (_unwritten)
        {
            _wroteSinceFailure = true;
            if (_unwritten.Remove(target) && _unwritten.Count == 0)
                Fault = null;
        }
    }

    public void WriteText(string name, string text) => Write(name, Encoding.UTF8.GetBytes(text));

    /// <summary>As <see cref="Write"/>, but a failure is logged and leaves the old file.</summary>
    public bool TryWrite(string name, ReadOnlySpan<byte> bytes, GameLog log)
    {
        try
        {
            Write(name, bytes);
            return true;
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            log.Error($"Could not write {name}: {error.Message}");
            return false;
        }
    }

    /// <summary>
    /// As <see cref="TryWrite"/>, but where <see cref="WritesElsewhere"/>, on another thread, after every write and
    /// addition asked for before, so that no frame waits for the disk. Only for a file whose last moments may be lost to
    /// a stopped game: nobody learns whether it was written. What is still pending is written before the next
    /// <see cref="Write"/> of the same file and when the folder is closed.
    /// </summary>
    public void TryWriteSoon(string name, byte[] bytes, GameLog log)
    {
        if (!WritesElsewhere)
        {
            TryWrite(name, bytes, log);
            return;
        }

        lock (_writesDue)
            _writesDue[name] = _writesDue.GetValueOrDefault(name) + 1;
        _pending.Enqueue(() =>
        {
            try
            {
                WriteNow(name, bytes);
            }
            catch (Exception error) when (IsDiskFault(error))
            {
                log.Error($"Could not write {name}: {error.Message}");
            }
            finally
            {
                lock (_writesDue)
                {
                    if (--_writesDue[name] == 0)
                        _writesDue.Remove(name);
                }
            }
        });
        _ = Task.Run(WaitForPending);
    }

    public void Delete(string name)
    {
        if (Exists(name))
            File.Delete(PathOf(name));
    }

    /// <summary>
    /// Renames an unreadable file, or whatever stands in its place, to "name.damaged", numbered if that is taken, and
    /// returns the new name.
    /// </summary>
    public string SetAside(string name) => Path.GetRelativePath(Root, MoveAside(PathOf(name))).Replace('\\', '/');

    /// <summary>
    /// Whether <see cref="AppendBoundedSoon"/> and <see cref="TryWriteSoon"/> work on another thread. Without, as in tests
    /// and tools, they work at once, so that a run leaves the same files whenever it is looked at.
    /// </summary>
    public bool WritesElsewhere { get; set; }

    /// <summary>
    /// Adds to a log, after every addition and write asked for before. Past a megabyte the log becomes "name.old" and a
    /// new one begins.
    /// </summary>
    public void AppendBounded(string name, string text)
    {
        WaitForPending();
        Append(name, text);
    }

    /// <summary>
    /// As <see cref="AppendBounded"/>, but where <see cref="WritesElsewhere"/>, on another thread, in the order asked:
    /// opening the file and even making the text happen there, not in a frame. What is still pending is written by the
    /// next <see cref="AppendBounded"/> and when the folder is closed.
    /// </summary>
    public void AppendBoundedSoon(string name, Func<string> text)
    {
        if (!WritesElsewhere)
        {
            Append(name, text());
            return;
        }

        _pending.Enqueue(() => Append(name, text()));
        _ = Task.Run(WaitForPending);
    }

    /// <summary>
    /// Makes, on the calling thread, the additions and writes that were asked to be made soon and are not made yet, and
    /// waits for one under way elsewhere.
    /// </summary>
    public void WaitForPending()
    {
        lock (_appending)
        {
            while (_pending.TryDequeue(out var pending))
                pending();
        }
    }

    private void Append(string name, string text)
    {
        var path = PathOf(name);
        try
        {
            // Opened to append, a pipe waits for a reader.
            var entry = RegularFile.Look(path);
            if (entry.Kind is EntryKind.Folder or EntryKind.Other)
                MoveAside(path);
            else if (entry.Size > LongestLog)
                File.Move(path, path + ".old", overwrite: true);
            using var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read);
            stream.Write(Encoding.UTF8.GetBytes(text));
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            // There is nowhere to report that a log cannot be written, and it is no reason to stop playing.
        }
    }

    public void Dispose()
    {
        WaitForPending();
        _claim.Dispose();
    }

    /// <summary>A full disk, as Linux and macOS, and Windows in its two ways, report it; anything else is a refusal.</summary>
    private static WriteFault FaultOf(Exception error) =>
        error is IOException && (error.HResult & 0xffff) is 28 or 39 or 112 ? WriteFault.DiskFull : WriteFault.Refused;

    private static string MoveAside(string path)
    {
        var aside = $"{path}.damaged";
        for (var number = 2; Path.Exists(aside) || new FileInfo(aside).LinkTarget is not null; number++)
            aside = $"{path}.damaged{number}";

        // A link is moved itself, whatever it leads to.
        if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null)
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
        return aside;
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            // It is written over by the next write of the same file.
        }
    }

    /// <summary>Drafts are only left by a game that was stopped in the middle of a write: none of them is whole.</summary>
    private void DeleteDrafts(IReadOnlyCollection<string> ownFiles)
    {
        // The drafts of the game's own files only: a folder given on the command line may be shared with other
        // programs, whose drafts are none of the game's business.
        var folders = ownFiles.Select(name => Path.GetDirectoryName(name) ?? "").Distinct();
        foreach (var folder in folders)
        {
            try
            {
                foreach (var draft in Directory.EnumerateFiles(Path.Join(Root, folder), "*" + DraftEnding))
                {
                    var name = Path.GetRelativePath(Root, draft[..^DraftEnding.Length]).Replace('\\', '/');
                    if (ownFiles.Any(own => FileSystemName.MatchesSimpleExpression(own, name, ignoreCase: false)))
                        TryDelete(draft);
                }
            }
            catch (Exception error) when (IsDiskFault(error))
            {
                // A folder that is missing or cannot be listed keeps its drafts; they are replaced when its files are
                // next written.
            }
        }
    }
}

/// <summary>What stops the game from writing its files, as the player is told it.</summary>
public enum WriteFault
{
    DiskFull,
    Refused,
}

/// <summary>The file operations of one write, in order.</summary>
public enum WriteStep
{
    Create,
    Write,
    Flush,
    Rename,
}
