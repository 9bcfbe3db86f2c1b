using System.Text.RegularExpressions;

namespace Kettleway.Sdk.Ads;

/// <summary>A subfolder of the data folder for files whose names a server chooses. No name can lead out of it.</summary>
public sealed partial class CreativeFolder(string folderName)
{
    private string FullPath => Path.GetFullPath(Files.PathOf(folderName));

    /// <summary>Whether the name means one plain file on Linux, Windows and macOS alike.</summary>
    public static bool IsBareName(string? name) => name is { Length: > 0 and <= 200 } && !Forbidden().IsMatch(name);

    /// <summary>The file's full path, or null for a name that may not be used.</summary>
    public string? PathOf(string? name) =>
        IsBareName(name) && Path.GetFullPath(Path.Join(FullPath, name)) is var path && Path.GetDirectoryName(path) == FullPath
            ? path
            : null;

    public bool Has(string? name) => File.Exists(PathOf(name));

    /// <summary>Whether a full path is that of a file in this folder.</summary>
    public bool Holds(string? path) => path == PathOf(Path.GetFileName(path)) && File.Exists(path);

    /// <summary>Downloads a file into the folder. A failed request is logged; a failed write is the caller's to report.</summary>
    public Routine DownloadFile(string? url, string? name, Action? onSaved = null, Action<Exception>? onWriteFailed = null)
    {
        if (PathOf(name) is null)
            yield break;

        var download = Http.DownloadAsync(url);
        yield return Wait.For(download);
        if (!download.Result.IsSuccess)
        {
            Log.Error(download.Result.Error);
            yield break;
        }

        try
        {
            Files.Write(Path.Join(folderName, name), download.Result.Body);
        }
        catch (Exception e) when (DataFolder.IsDiskFault(e))
        {
            onWriteFailed?.Invoke(e);
            yield break;
        }

        onSaved?.Invoke();
    }

    /// <summary>Deletes every file once there are <paramref name="limit"/> of them. Subfolders are left alone.</summary>
    public void RemoveFile(int limit)
    {
        try
        {
            if (Directory.Exists(FullPath) && Directory.GetFiles(FullPath) is var files && files.Length >= limit)
                Array.ForEach(files, File.Delete);
        }
        catch (Exception e) when (DataFolder.IsDiskFault(e))
        {
            // What could not be deleted waits for the next cleaning.
        }
    }

    // Separators and what else Windows refuses, the dots and blanks that it trims from the end, and its device names.
    [GeneratedRegex("""[/\\:*?"<>|\x00-\x1f]|[. ]$|^(CON|PRN|AUX|NUL|CONIN\$|CONOUT\$|(COM|LPT)[0-9¹²³]) *(\.|$)""",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex Forbidden();
}
