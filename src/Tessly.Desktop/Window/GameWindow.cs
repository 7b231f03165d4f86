/*
 * Opens the native window, chooses how pictures reach it, and converts between the desktop's
 * units, pixels and screen coordinates. The constructor starts video, tries OpenGL, and falls back
 * to a second window drawn in software. Each draw asks the presenter for a surface of the window's
 * present pixel size, paints on it and then presents it. A change of Stage.Size is noticed at the
 * next draw of the game, which reshapes the window.
 */
using SkiaSharp;

namespace Tessly.Desktop;

/// <summary>The native window, and the way from the stage to its pixels.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Tessly";

    private const string IconPath = "WindowIcon";
    private const float ShareOfDisplay = 0.9f;
    private const int SmallestSide = 240;

    private readonly Renderer _renderer = new();
    private readonly IPresenter _presenter;
    private Vector2 _stage;

    public GameWindow(Vector2 stage, bool vsync, AppSetup setup)
    {
        StartVideo();
        // Create sizes the window by this field, so it has to be set first.
        _stage = stage;
        GlPresenter.AskForFormat();
        Handle = Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Handle is not null && GlPresenter.TryCreate(Handle, vsync) is { } gl)
        {
            _presenter = gl;
            setup.Log.Write(LogLevel.Info, "Drawing with OpenGL.", null);
        }
        else
        {
            // The reason is read before the calls below, which may replace SDL's error text.
            setup.Log.Write(LogLevel.Warning, $"Drawing in software: no OpenGL ({SDL_GetError()}).", null);
            SDL_DestroyWindow(Handle);
            // X11 takes plain pixels; SDL would otherwise rebuild the window to try the graphics card again.
            if (SDL_GetCurrentVideoDriver() == "x11")
                SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            Handle = Create(0);
            if (Handle is null)
                throw new FatalException($"The window cannot be opened: {SDL_GetError()}");
            _presenter = new SoftwarePresenter(Handle);
        }

        SDL_SetWindowMinimumSize(Handle, SmallestSide, SmallestSide);
        SetIcon(setup.Content);
        // Create makes windows hidden, so the player sees neither a discarded OpenGL window nor
        // one that still lacks its icon and smallest size.
        SDL_ShowWindow(Handle);
    }

    public SDL_Window* Handle { get; }

    /// <summary>Minimised, or wholly hidden: some desktops report only the second.</summary>
    public bool IsOutOfSight =>
        (SDL_GetWindowFlags(Handle) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) != 0;

    public Viewport Viewport
    {
        get
        {
            int width;
            int height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            // Each side is at least one pixel, so 0 by 300 becomes 1 by 300 and no surface is
            // asked for with an empty side.
            return new Viewport(Vector2.Max(new Vector2(width, height), Vector2.One), _stage);
        }
    }

    /// <summary>Pixels for each of the desktop's own units, in which it reports the pointer.</summary>
    private float Density => SDL_GetWindowPixelDensity(Handle);

    /// <summary>
    /// At a density of 2, the pointer at (100, 50) is over pixel (200, 100), which the viewport
    /// then turns into screen coordinates.
    /// </summary>
    public Vector2 ToScreen(float x, float y) => Viewport.DeviceToScreen(new Vector2(x, y) * Density);

    /// <summary>
    /// Goes the way of ToScreen backwards, for SDL calls that take the desktop's units; fractions
    /// are cut off.
    /// </summary>
    public SDL_Rect FromScreen(Rect screen)
    {
        var device = Viewport.ScreenToDevice(screen);
        var (corner, size) = (device.Min / Density, device.Size / Density);
        return new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
    }

    public void Draw()
    {
        if (Stage.Size != _stage)
        {
            // FittedSize and Viewport both read this field, so it changes before either is used.
            _stage = Stage.Size;
            var size = FittedSize();
            SDL_SetWindowSize(Handle, size.Width, size.Height);
        }

        var viewport = Viewport;
        Preloads.Current.Continue(viewport);
        _renderer.Render(SurfaceOf(viewport), viewport);
        _presenter.Present();
    }

    public void Draw(Action<SKCanvas> paint)
    {
        paint(SurfaceOf(Viewport).Canvas);
        _presenter.Present();
    }

    public void Resize(Vector2 pixels)
    {
        // SDL takes the desktop's units: 1000 pixels at a density of 2 become 500.
        SDL_SetWindowSize(Handle, (int)(pixels.X / Density), (int)(pixels.Y / Density));
        SDL_SyncWindow(Handle);
    }

    /// <summary>
    /// The renderer and the presenter go while the window they draw for still exists. Video goes
    /// last, and ErrorBox shows its message only once video is off.
    /// </summary>
    public void Dispose()
    {
        _renderer.Dispose();
        _presenter.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>
    /// The hints come before SDL_Init because the video driver reads them while it starts. When an
    /// invisible driver makes this throw, video stays on, which is how ErrorBox knows that nobody
    /// would see a message.
    /// </summary>
    private static void StartVideo()
    {
        SDL_SetAppMetadata(Title, typeof(GameWindow).Assembly.GetName().Version?.ToString(3), "tessly");
        // Leaves SIGINT and SIGTERM to the handlers that DesktopGame registers.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // The click that brings the window to the front also counts as a click in the game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        // SDL then leaves the text being composed for the game to show; it arrives as text editing
        // events.
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        // With this extension, a window manager that replays clicks makes an instant one (a touchpad's tap) arrive twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        // Otherwise opening the game switches off the whole desktop's compositor.
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        // A needless try at Wayland prints a complaint of its own.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // With no display, SDL settles for a driver whose windows nobody can see.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new FatalException("There is no display to open a window on.");
    }

    private SKSurface SurfaceOf(Viewport viewport) =>
        _presenter.SurfaceOf(new SKSizeI((int)viewport.WindowSize.X, (int)viewport.WindowSize.Y));

    /// <summary>
    /// Null when SDL cannot make the window, which the constructor checks after both calls.
    /// </summary>
    private SDL_Window* Create(SDL_WindowFlags flags)
    {
        var size = FittedSize();
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        return SDL_CreateWindow(Title, size.Width, size.Height, flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    /// <summary>The stage's shape, as large as fits the display comfortably.</summary>
    private SKSizeI FittedSize()
    {
        SDL_Rect bounds;
        var display = Handle is null ? SDL_GetPrimaryDisplay() : SDL_GetDisplayForWindow(Handle);
        // A usable area of 1920 by 1000 leaves room for 1728 by 900. If the area cannot be read,
        // half the stage's size serves instead.
        var room = SDL_GetDisplayUsableBounds(display, &bounds) ? new Vector2(bounds.w, bounds.h) * ShareOfDisplay : _stage / 2;
        var size = Vector2.Round(_stage * new Viewport(room, _stage).Scale);
        return new SKSizeI((int)size.X, (int)size.Y);
    }

    private void SetIcon(ResourceLibrary content)
    {
        if (content.Load(IconPath, static (_, png) => png) is not { } file)
            return;
        // SDL's ARGB8888 names a 32-bit number, whose bytes lie in memory as blue, green, red,
        // alpha on a little-endian machine; hence Bgra8888.
        using var bitmap = SKBitmap.Decode(
            file, SKBitmap.DecodeBounds(file).WithColorType(SKColorType.Bgra8888).WithAlphaType(SKAlphaType.Unpremul));
        // The surface borrows the bitmap's pixels without copying them, so the bitmap must outlive
        // it.
        var icon = SDL_CreateSurfaceFrom(
            bitmap.Width, bitmap.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }
}
