using Kettleway.Engine.Hosting;

namespace Kettleway.Desktop;

/// <summary>The native window and the surface that is drawn on: through OpenGL where there is any, else on the CPU.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const int StencilBits = 8;
    private const long TextureBudget = 64 << 20;
    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private readonly SDL_Window* _window;
    private readonly GRContext? _gpu;
    private SKSurface? _surface;

    // The window's pixels that the surface draws into, if it does.
    private SDL_Surface* _drawnInto;
    private nint _drawnPixels;

    // A size whose window pixels the drawing library would not draw into: frames of that size are copied there instead.
    private SKSizeI _unwrappable;

    /// <summary>Makes the window, hidden until <see cref="Show"/> gives it its size.</summary>
    public GameWindow(string title)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var (width, height) = (WindowSize.Usual.Width, WindowSize.Usual.Height);
        _window = SDL_CreateWindow(title, width, height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        _gpu = _window is null ? null : OpenGpu(_window);
        if (_gpu is null)
        {
            SDL_DestroyWindow(_window);
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            _window = SDL_CreateWindow(title, width, height, Flags);
        }

        if (_window is null)
            throw new StartupException($"Kettleway could not open its window ({SDL_GetError()}). Check the display's driver.");
        SDL_SetWindowMinimumSize(_window, WindowSize.Smallest.Width, WindowSize.Smallest.Height);
    }

    public string Renderer => _gpu is null ? "the CPU" : "OpenGL";

    public SKSizeI Pixels { get; private set; }

    /// <summary>Whether typing gives text. It is off unless a field wants it, so that no input method gets in the way.</summary>
    public bool TakesText
    {
        get;
        set
        {
            if (field != value)
                _ = (field = value) ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
        }
    }

    /// <summary>
    /// The size the player has given the window, in points, or none while it fills the screen or is maximised: then the
    /// size it comes back to is not known.
    /// </summary>
    public SKSizeI? ChosenSize
    {
        get
        {
            const SDL_WindowFlags NotChosen = SDL_WindowFlags.SDL_WINDOW_FULLSCREEN | SDL_WindowFlags.SDL_WINDOW_MAXIMIZED
                | SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
            int width, height;
            if ((SDL_GetWindowFlags(_window) & NotChosen) != 0 || !SDL_GetWindowSize(_window, &width, &height))
                return null;
            return new SKSizeI(width, height);
        }
    }

    /// <summary>
    /// Shows the window in the middle of its display, at the size kept from the last run if it still fits there, else at
    /// the largest that fits.
    /// </summary>
    public void Show(SKSizeI? kept)
    {
        SDL_Rect usable;
        var display = SDL_GetDisplayForWindow(_window);
        if (display == 0 || !SDL_GetDisplayUsableBounds(display, &usable))
            usable = default;
        var size = WindowSize.First(new SKSizeI(usable.w, usable.h), kept);
        SDL_SetWindowSize(_window, size.Width, size.Height);
        SDL_SetWindowPosition(_window, (int)SDL_WINDOWPOS_CENTERED_DISPLAY(display), (int)SDL_WINDOWPOS_CENTERED_DISPLAY(display));
        SDL_ShowWindow(_window);
        SDL_SyncWindow(_window);
    }

    public Vector2 ToPixels(float x, float y) => new Vector2(x, y) * SDL_GetWindowPixelDensity(_window);

    public void ToggleFullScreen() =>
        SDL_SetWindowFullscreen(_window, (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) == 0);

    public void SetIcon(Sprite sprite)
    {
        const int Side = 128;
        using var bitmap = new SKBitmap(new SKImageInfo(Side, Side, SKColorType.Bgra8888, SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(Side / sprite.Bounds.Width);
        canvas.DrawPicture(sprite.Picture, -sprite.Bounds.Left, -sprite.Bounds.Top);
        var icon = SDL_CreateSurfaceFrom(
            Side, Side, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(_window, icon);
        SDL_DestroySurface(icon);
    }

    /// <summary>
    /// Whether the surface that <see cref="BeginFrame"/> gave still holds the frame drawn before. A surface on the CPU
    /// does until the window's size changes; the screen's own after a swap does not.
    /// </summary>
    public bool KeepsLastFrame { get; private set; }

    public SKSurface BeginFrame()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        var size = new SKSizeI(Math.Max(1, width), Math.Max(1, height));

        // On the CPU the frame is drawn straight into the window's own pixels where their layout allows, and so is not
        // copied there at every frame; the window may give new pixels at any time, which then hold nothing yet.
        var screen = _gpu is null ? ScreenPixels(size) : null;
        var same = screen == _drawnInto && (screen is null || screen->pixels == _drawnPixels);
        KeepsLastFrame = _gpu is null && _surface is not null && size == Pixels && same;
        if (_surface is null || size != Pixels || !same)
        {
            _surface?.Dispose();
            var wrapped = screen is null ? null : WrapScreen(screen);
            if (screen is not null && wrapped is null)
            {
                _unwrappable = size;
                screen = null;
            }

            (Pixels, _surface) = (size, wrapped ?? CreateSurface(size));
            _drawnInto = screen;
            _drawnPixels = screen is null ? 0 : screen->pixels;
        }

        return _surface;
    }

    public void EndFrame() => _gpu?.Flush();

    /// <summary>Shows what was drawn in the given areas, which on the CPU are all that is copied to the screen.</summary>
    public void Present(IReadOnlyList<SKRectI> areas)
    {
        if (_gpu is not null)
        {
            SDL_GL_SwapWindow(_window);
            return;
        }

        using var pixels = _surface?.PeekPixels();
        var target = SDL_GetWindowSurface(_window);
        if (pixels is null || target is null || areas.Count == 0)
            return;

        Span<SDL_Rect> rects = stackalloc SDL_Rect[areas.Count];
        for (var i = 0; i < areas.Count; i++)
            rects[i] = new SDL_Rect { x = areas[i].Left, y = areas[i].Top, w = areas[i].Width, h = areas[i].Height };
        if (target != _drawnInto || target->pixels != _drawnPixels)
        {
            var source = SDL_CreateSurfaceFrom(
                pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, pixels.GetPixels(), pixels.RowBytes);
            foreach (var area in rects)
            {
                var rect = area;
                SDL_BlitSurface(source, &rect, target, &rect);
            }

            SDL_DestroySurface(source);
        }

        fixed (SDL_Rect* first = rects)
            SDL_UpdateWindowSurfaceRects(_window, first, rects.Length);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        _gpu?.Dispose();
        SDL_DestroyWindow(_window);
    }

    /// <summary>The window's pixels, when they are laid out as a surface on the CPU is and have the frame's size.</summary>
    private SDL_Surface* ScreenPixels(SKSizeI size)
    {
        var screen = SDL_GetWindowSurface(_window);
        var fits = screen is not null && size != _unwrappable && screen->w == size.Width && screen->h == size.Height && screen->pixels != 0
            && screen->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888
            && !SDL_MUSTLOCK(screen);
        return fits ? screen : null;
    }

    // Its fourth byte is never shown, so the pixels are taken as opaque whatever it holds. None when the drawing library
    // will not draw into them; a surface of the game's own then takes the frame.
    private static SKSurface? WrapScreen(SDL_Surface* screen) =>
        SKSurface.Create(new SKImageInfo(screen->w, screen->h, SKColorType.Bgra8888, SKAlphaType.Opaque), screen->pixels, screen->pitch);

    private static GRContext? OpenGpu(SDL_Window* window)
    {
        if (SDL_GL_CreateContext(window) is null)
            return null;

        // Under X11 the loader answers for EGL too, with functions that crash when Skia calls them.
        using var functions = GRGlInterface.CreateOpenGl(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        var gpu = functions is null ? null : GRContext.CreateGl(functions);
        gpu?.SetResourceCacheLimit(TextureBudget);
        SDL_GL_SetSwapInterval(1);
        return gpu;
    }

    // Without a surface no frame can be drawn, and the game cannot go on.
    private SKSurface CreateSurface(SKSizeI size) => MakeSurface(size) ?? throw new InvalidOperationException(
        $"The drawing library could not make a surface of {size.Width}x{size.Height} pixels on {Renderer}.");

    private SKSurface? MakeSurface(SKSizeI size)
    {
        if (_gpu is null)
            return SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888));

        var screen = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, screen);
        return SKSurface.Create(_gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
