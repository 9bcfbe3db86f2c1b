namespace Kettleway.Desktop;

/// <summary>The connection to the display, which the window and the audio device need for as long as they live.</summary>
internal sealed class SdlConnection : IDisposable
{
    public SdlConnection()
    {
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // With no display SDL would settle for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("Kettleway found no display for its window. Start it from a desktop, or set DISPLAY.");
    }

    public void Dispose() => SDL_Quit();
}
