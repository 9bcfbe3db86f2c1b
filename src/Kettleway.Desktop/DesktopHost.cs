using System.Diagnostics;
using System.Runtime.InteropServices;
using Kettleway.Engine.Hosting;

namespace Kettleway.Desktop;

/// <summary>Runs a game in a window, at the frame rate it asks for.</summary>
public sealed unsafe class DesktopHost
{
    private const string Icon = "icons/app";

    /// <summary>A window that the player is not looking at needs no more.</summary>
    private const int BackgroundFrameRate = 30;

    private readonly App _app;
    private readonly GameWindow _window;
    private readonly SdlAudio _audio;
    private readonly FrameMeter _meter = new();
    private readonly LastingScreen _screen = new();
    private volatile bool _closed;
    private TimeSpan _firstFrame;
    private bool _isUnfocused, _isCovered;

    private DesktopHost(App app, GameWindow window, SdlAudio audio) => (_app, _window, _audio) = (app, window, audio);

    private TimeSpan FrameTime => TimeSpan.FromSeconds(1.0 / (_isUnfocused || _isCovered
        ? Math.Min(_app.Device.TargetFrameRate, BackgroundFrameRate)
        : _app.Device.TargetFrameRate));

    public static void Play(AppDefinition definition, string dataFolder)
    {
        // Nothing has been compiled yet, so the first sprites, the first letter, the game and the window start side by side.
        _ = Task.Run(() => Art.Warm([.. definition.EarlyArt]));
        _ = Task.Run(() => Fonts.CanShow("K"));
        using var display = new SdlConnection();
        using var audio = new SdlAudio();
        var opening = Task.Run(() => new App(definition, new AppOptions
        {
            DataFolder = dataFolder,
            UtcNow = DateTime.UtcNow,
            UtcOffset = DateTimeOffset.Now.Offset,
            Seed = Random.Shared.Next(),
            Audio = audio,
            Workers = true,
            OpenLink = OpenLink,
            CanShow = Fonts.CanShow,
        }));
        using var window = OpenWindow(opening);
        using var app = opening.GetAwaiter().GetResult().Enter();
        using var lastWords = new LastWords(app.Log);
        using var displayLoss = DisplayLoss.Watch(app.Log);
        try
        {
            window.Show(WindowSize.Kept(app.Prefs));
            app.Log.Info($"Kettleway {DeviceInfo.Version}, drawing with {window.Renderer}.");
            new DesktopHost(app, window, audio).Loop();
        }
        catch (Exception error) when (lastWords.Stopped(error))
        {
        }
    }

    /// <summary>A window that cannot be opened is told of in the log too, once the game has opened its folder.</summary>
    private static GameWindow OpenWindow(Task<App> opening)
    {
        try
        {
            return new GameWindow("Kettleway");
        }
        catch (StartupException error) when (opening.Exception is null)
        {
            using var app = opening.GetAwaiter().GetResult();
            app.Log.Error(error.Message);
            throw;
        }
    }

    private static void OpenLink(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri))
            Log.Warning($"Could not open a link: {SDL_GetError()}");
    }

    private void Loop()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseProperly);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseProperly);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, CloseProperly);
        var clock = Stopwatch.StartNew();
        TimeSpan last = default, due = default;

        // When the screen last showed the game as it was: none before the first frame, or while it is hidden.
        TimeSpan? current = null;
        while (!_closed && !_app.WantsToQuit)
        {
            SDL_Event report;
            if (_app.IsPaused)
            {
                if (SDL_WaitEventTimeout(&report, 500))
                    Handle(report);
                last = due = clock.Elapsed;
                current = null;
                continue;
            }

            while (SDL_PollEvent(&report))
                Handle(report);
            if (_app.IsPaused)
                continue;

            var now = clock.Elapsed;
            _meter.Ran(now - last);
            var changed = Frame((float)(now - last).TotalSeconds);
            var work = clock.Elapsed - now;

            // A frame that looks as the one before is not shown: the screen already shows the game as it is.
            if (changed.Count > 0)
            {
                _window.Present(changed);

                // A window at the background rate waits for its frames on purpose: they do not count as slow.
                _meter.Shown(work, _isUnfocused || _isCovered ? null : clock.Elapsed - current);
            }

            current = clock.Elapsed;
            if (_app.Time.Frame == 1)
                FinishOpening();
            _audio.Pump(_app.Log);

            last = now;
            due = due + FrameTime > clock.Elapsed ? due + FrameTime : clock.Elapsed;
            SDL_DelayNS((ulong)Math.Max(0, (due - clock.Elapsed).TotalNanoseconds));
        }

        if (_window.ChosenSize is { } size)
            WindowSize.Keep(_app.Prefs, size);
        _screen.Dispose();
        _app.Log.Info($"First frame after {_firstFrame.TotalSeconds:F2} s; {_meter.Summary()}; "
            + $"at most {Process.GetCurrentProcess().PeakWorkingSet64 >> 20} MB resident.");
    }

    private void FinishOpening()
    {
        _firstFrame = DateTime.Now - Process.GetCurrentProcess().StartTime;
        _window.SetIcon(Icon);
        _audio.Open(_app.Log);
    }

    /// <summary>A signal closes the game as the window's button does, so that what is pending is saved.</summary>
    private void CloseProperly(PosixSignalContext signal)
    {
        signal.Cancel = _closed = true;
        _app.Log.Info($"Closing on {signal.Signal}, as the window's button does: what is pending is saved.");
    }

    /// <summary>Runs and draws a frame, and tells where it differs from the one on the screen.</summary>
    private IReadOnlyList<SKRectI> Frame(float seconds)
    {
        var surface = _window.BeginFrame();
        _app.World.Camera.Resize(_window.Pixels.Width, _window.Pixels.Height);
        FollowSystemClock(seconds);
        _app.Step(seconds);
        var changed = _screen.Draw(_app, surface, _window.KeepsLastFrame);
        _window.EndFrame();
        _window.TakesText = _app.Keys.Focus is not null;
        return changed;
    }

    /// <summary>
    /// The game's clock runs by itself, and is only set when the system's has jumped or the game has been asleep.
    /// </summary>
    private void FollowSystemClock(float comingSeconds)
    {
        var now = DateTime.UtcNow.AddSeconds(-comingSeconds);
        if ((now - _app.Clock.UtcNow).Duration() > TimeSpan.FromSeconds(1))
            _app.Clock.UtcNow = now;
        _app.Clock.UtcOffset = TimeZoneInfo.Local.GetUtcOffset(now);
    }

    private void Handle(in SDL_Event report)
    {
        switch (report.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                _closed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetPaused(false);
                _screen.Forget();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                _isUnfocused = report.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_OCCLUDED:
                _isCovered = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                // What was covered may have been lost, so the next frame is shown whole.
                _isCovered = false;
                _screen.Forget();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                _app.Pointer.MoveTo(_window.ToPixels(report.motion.x, report.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when report.button.Button == SDLButton.SDL_BUTTON_LEFT:
                _app.Pointer.MoveTo(_window.ToPixels(report.button.x, report.button.y));
                _app.Pointer.Press();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when report.button.Button == SDLButton.SDL_BUTTON_LEFT:
                _app.Pointer.Release();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                _app.Pointer.Wheel(report.wheel.y - report.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                _app.Keys.Type(report.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                HandleKey(report.key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when report.key.key == SDL_Keycode.SDLK_ESCAPE:
                _app.Keys.ReleaseBack();
                break;
        }
    }

    private void HandleKey(in SDL_KeyboardEvent key)
    {
        var isReturn = key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER;
        var withAlt = (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0;
        if (key.key == SDL_Keycode.SDLK_BACKSPACE)
            _app.Keys.Type($"{KeyInput.Backspace}");
        else if (!key.repeat && (key.key == SDL_Keycode.SDLK_F11 || (isReturn && withAlt)))
            _window.ToggleFullScreen();
        else if (!key.repeat && isReturn)
            _app.Keys.Type($"{KeyInput.Return}");
    }

    private void SetPaused(bool paused)
    {
        FollowSystemClock(0);
        _app.SetPaused(paused);
        _audio.SetPaused(paused, _app.Log);
    }
}
