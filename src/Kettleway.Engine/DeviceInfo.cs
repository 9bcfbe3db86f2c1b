using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using System.Text;

namespace Kettleway.Engine;

/// <summary>What the game may know of the machine it runs on, and ask of it.</summary>
public sealed class DeviceInfo(App app)
{
    public const string IdFile = "device-id";
    private const float SecondsBetweenNetworkChecks = 5;

    private float _nextNetworkCheck;

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>Random, and kept for as long as the data folder is.</summary>
    public string Id => field ??= ReadOrMakeId();

    public string Model { get; } = $"{RuntimeInformation.OSDescription} {RuntimeInformation.OSArchitecture}";

    public string AppVersion { get; set; } = Version;

    public string PackageId => "com.kettleway.game";

    /// <summary>Decides <see cref="IsReachable"/> when set. It starts as the setting <c>reachable</c>.</summary>
    public bool? ReachableOverride { get; set; } = app.Settings.Flag("reachable");

    /// <summary>Whether a network is connected. A local flag: nothing is sent to find out.</summary>
    public bool IsReachable
    {
        get
        {
            if (ReachableOverride is null && app.Time.RealNow >= _nextNetworkCheck)
            {
                _nextNetworkCheck = app.Time.RealNow + SecondsBetweenNetworkChecks;
                field = NetworkInterface.GetIsNetworkAvailable();
            }

            return ReachableOverride ?? field;
        }
    }

    /// <summary>Whether there is a font for every character of a text.</summary>
    public Predicate<string> CanShow { get; set; } = app.Options.CanShow;

    /// <summary>The most frames a second that a window draws.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public int Vibrations { get; private set; }

    public Uri? LastLink { get; private set; }

    /// <summary>Whether the machine has something to shake. A desktop has not, so the game offers no switch for it.</summary>
    public bool CanVibrate { get; set; }

    /// <summary>A desktop has nothing to shake, so this only counts.</summary>
    public void Vibrate() => Vibrations++;

    /// <summary>
    /// Opens a web or mail link, and refuses any other kind: the system's handler would start programs for those.
    /// The game is paused and resumed around it, as it would be while another application is in front.
    /// </summary>
    public bool OpenLink(string? link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var uri) || uri.Scheme is not ("https" or "http" or "mailto"))
            return false;

        LastLink = uri;
        app.Options.OpenLink?.Invoke(uri);
        app.Post(() =>
        {
            if (app.IsPaused)
                return;

            app.SetPaused(true);
            app.SetPaused(false);
        });
        return true;
    }

    private string ReadOrMakeId()
    {
        const int LongestId = 128;
        try
        {
            var (stored, isDamaged) = ReadId();
            if (stored is { Length: > 0 and <= LongestId } && stored.All(letter => letter is > ' ' and < '\x7f'))
                return stored;

            if (stored is { Length: > 0 } || isDamaged)
                app.Log.Warning($"{IdFile} holds no id and is kept as {app.Files.SetAside(IdFile)}. A new id is made.");
        }
        catch (Exception error) when (DataFolder.IsDiskFault(error))
        {
            // A new id would make this machine a stranger to the backend, and the old one may well be intact.
            throw new StartupException($"Cannot read {app.Files.PathOf(IdFile)}. Make it readable and start again.", error);
        }

        var id = Guid.NewGuid().ToString("N");
        app.Files.TryWrite(IdFile, Encoding.UTF8.GetBytes(id), app.Log);
        return id;
    }

    /// <summary>The stored id, trimmed, or that what stands in its place is no file of the game's.</summary>
    private (string? Stored, bool IsDamaged) ReadId()
    {
        try
        {
            return (app.Files.ReadText(IdFile)?.Trim(), false);
        }
        catch (InvalidDataException)
        {
            return (null, true);
        }
    }
}
