using System.Runtime.InteropServices;

namespace Kettleway.Desktop;

/// <summary>
/// When the X server goes away, its library ends the process from inside the next call that SDL makes, and the game
/// never hears of it. This puts the end in the log before the library goes on to exit as it always does.
/// </summary>
internal sealed unsafe partial class DisplayLoss : IDisposable
{
    private const string XLibrary = "libX11.so.6";

    private static GameLog? s_log;
    private static delegate* unmanaged<nint, int> s_previous;

    private DisplayLoss(GameLog log) => s_log = log;

    /// <summary>Watches the display for as long as the game's log lives. Under any other video driver it does nothing.</summary>
    public static DisplayLoss Watch(GameLog log)
    {
        var watch = new DisplayLoss(log);
        if (OperatingSystem.IsLinux() && SDL_GetCurrentVideoDriver() == "x11" && s_previous is null)
        {
            try
            {
                s_previous = XSetIOErrorHandler(&OnLost);
            }
            catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
            {
                log.Warning($"The display's loss would not be logged: {error.Message}");
            }
        }

        return watch;
    }

    public void Dispose() => s_log = null;

    [UnmanagedCallersOnly]
    private static int OnLost(nint display)
    {
        try
        {
            s_log?.Error("The game stopped: the connection to the display was lost.");
            s_log?.Flush();
        }
        catch (Exception)
        {
            // Nothing may leave a callback of the library, and the process is ending anyway.
        }

        return s_previous is null ? 0 : s_previous(display);
    }

    [LibraryImport(XLibrary)]
    private static partial delegate* unmanaged<nint, int> XSetIOErrorHandler(delegate* unmanaged<nint, int> handler);
}
