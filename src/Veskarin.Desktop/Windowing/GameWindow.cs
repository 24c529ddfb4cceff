/*
 * Sizes, shows and switches the SDL window, and presents its frames. SDL sizes and places windows
 * in points while the engine works in pixels; density, read by Measure along with Size, converts
 * between them. Both hold still until the next Measure, which EventPump calls after each round of
 * events. Mode and SetResolution both choose the fullscreen display mode first and then let Enter
 * make the switch, and sizing goes through Place, which keeps the window on the screen.
 */
namespace Veskarin.Desktop;

/// <summary>The window that the game is played in.</summary>
internal sealed unsafe class GameWindow : GlWindow, IDisplay
{
    private const SDL_WindowFlags Kind =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    /// <summary>
    /// Null until the first Present, so that the first call sets the swap interval whichever way it
    /// is asked.
    /// </summary>
    private bool? waitsForScreen;
    private float density = 1;

    /// <summary>
    /// The window stays hidden until it has its final size and place, so the player does not see it
    /// jump. Measure comes last, because Size is zero until then.
    /// </summary>
    public GameWindow()
        : base(1280, 720, Kind | SDL_WindowFlags.SDL_WINDOW_HIDDEN)
    {
        // Left to itself SDL would fall back on a driver that shows nothing, and the game would run unseen.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("there is no display to open a window on");

        SDL_SetWindowMinimumSize(Handle, 640, 360);
        FitToScreen();
        SDL_ShowWindow(Handle);
        Measure();
    }

    public Vector2 Size { get; private set; }

    public Rect SafeArea => new(Vector2.Zero, Size);

    public bool IsMinimised => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>
    /// SDL is told only of a change, so setting the same value again costs nothing.
    /// </summary>
    public bool TakesText
    {
        get;
        set
        {
            if (field != value)
                _ = value ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);
            field = value;
        }
    }

    public WindowMode Mode
    {
        get
        {
            // SDL gives no mode for a borderless fullscreen window, which is how the two kinds are
            // told apart.
            if (Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN))
                return SDL_GetWindowFullscreenMode(Handle) is null
                    ? WindowMode.FullScreenWindow
                    : WindowMode.ExclusiveFullScreen;
            return Has(SDL_WindowFlags.SDL_WINDOW_MAXIMIZED) ? WindowMode.Maximised : WindowMode.Windowed;
        }

        set
        {
            if (value == Mode)
                return;
            var exclusive = value == WindowMode.ExclusiveFullScreen;
            // Exclusive mode starts at the desktop's own resolution, and null asks for a
            // borderless window. This comes before Enter so that the switch already uses the
            // chosen mode.
            SDL_SetWindowFullscreenMode(Handle, exclusive ? SDL_GetDesktopDisplayMode(Screen) : null);
            Enter(value);
        }
    }

    public Resolution CurrentResolution =>
        SDL_GetCurrentDisplayMode(Screen) is var mode && mode is not null
            ? ResolutionOf(*mode)
            : new((int)Size.X, (int)Size.Y, 60);

    public IReadOnlyList<Resolution> Resolutions
    {
        get
        {
            // The list is null when SDL cannot supply it, and then only the current resolution is
            // offered.
            using var modes = SDL_GetFullscreenDisplayModes(Screen);
            var offered = Enumerable.Range(0, modes?.Count ?? 0).Select(i => ResolutionOf(modes![i]));
            // Rates are rounded, so 59.94 and 60 Hz at one size become equal and Distinct keeps
            // one of them.
            return [.. offered.Append(CurrentResolution).Distinct()
                .OrderBy(mode => (mode.Width, mode.Height, mode.RefreshRate))];
        }
    }

    private SDL_DisplayID Screen => SDL_GetDisplayForWindow(Handle);

    /// <summary>A maximised or borderless window takes its size from the desktop, whatever is asked for.</summary>
    public void SetResolution(Resolution resolution, WindowMode mode)
    {
        var (width, height, rate) = resolution;
        SDL_DisplayMode closest;
        // A rate of 0 asks SDL for the desktop's rate, so negative ones are raised to it. If no
        // mode fits, exclusive is false and the window becomes borderless fullscreen instead.
        var exclusive = mode == WindowMode.ExclusiveFullScreen
            && SDL_GetClosestFullscreenDisplayMode(Screen, width, height, Math.Max(0, rate), false, &closest);
        SDL_SetWindowFullscreenMode(Handle, exclusive ? &closest : null);
        Enter(mode);
        // Placing follows Enter, since restoring the window brings back its earlier size. The
        // resolution is in pixels: 2560 wide at a density of 2 is 1280 points.
        if (mode == WindowMode.Windowed)
            Place((int)(width / density), (int)(height / density));
    }

    /// <summary>
    /// Reads the size anew. In between it holds still, so that a frame is laid out and drawn at one size.
    /// </summary>
    public void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        // At least 1 each way, so a window without area never yields a zero size.
        Size = new Vector2(Math.Max(1, width), Math.Max(1, height));
        density = SDL_GetWindowPixelDensity(Handle);
    }

    /// <summary>From the system's points, counted from the top left, to pixels from the bottom left.</summary>
    public Vector2 ToPixels(float x, float y) => new(x * density, Size.Y - y * density);

    public void SetIcon(Picture icon)
    {
        const int Side = 128;
        fixed (byte* pixels = icon.ToPixels(Side, Side))
        {
            // The surface borrows the pinned pixels instead of copying them, so it must be
            // destroyed before the fixed block ends. A row is 128 * 4 = 512 bytes.
            var surface = SDL_CreateSurfaceFrom(Side, Side, SDL_PIXELFORMAT_RGBA32, (nint)pixels, Side * 4);
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Present(bool waitForScreen)
    {
        if (waitsForScreen != waitForScreen)
            SDL_GL_SetSwapInterval(waitForScreen ? 1 : 0);
        waitsForScreen = waitForScreen;
        SDL_GL_SwapWindow(Handle);
    }

    /// <summary>
    /// A mode of 1280 by 720 points at a density of 2 is reported as 2560 by 1440. A display that
    /// states no rate counts as 60 Hz.
    /// </summary>
    private static Resolution ResolutionOf(SDL_DisplayMode mode) => new(
        (int)(mode.w * mode.pixel_density), (int)(mode.h * mode.pixel_density),
        mode.refresh_rate > 0 ? (int)MathF.Round(mode.refresh_rate) : 60);

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(Handle) & flag) != 0;

    private void Enter(WindowMode mode)
    {
        SDL_SetWindowFullscreen(Handle, mode is WindowMode.ExclusiveFullScreen or WindowMode.FullScreenWindow);
        if (mode == WindowMode.Maximised)
            SDL_MaximizeWindow(Handle);
        else if (mode == WindowMode.Windowed)
            SDL_RestoreWindow(Handle);
        // The system may carry out these requests later; waiting lets Place and the Mode getter
        // work on the new state.
        SDL_SyncWindow(Handle);
    }

    /// <summary>Grows the window on a large screen, to three quarters of it.</summary>
    private void FitToScreen()
    {
        SDL_Rect desktop;
        if (!SDL_GetDisplayUsableBounds(Screen, &desktop))
            return;

        // The largest 16:9 shape that fits, times three quarters: a desktop of 2560 by 1400 gives
        // min(1400, 1440) * 3 / 4 = 1050, and a width of 1866. Below 720 the floor applies, and
        // Place trims what does not fit.
        var height = Math.Max(720, Math.Min(desktop.h, desktop.w * 9 / 16) * 3 / 4);
        Place(height * 16 / 9, height);
    }

    /// <summary>Centres the window at a size, or as near to it as leaves all of it, frame included, in sight.</summary>
    private void Place(int width, int height)
    {
        SDL_Rect desktop;
        if (!SDL_GetDisplayUsableBounds(Screen, &desktop))
        {
            SDL_SetWindowSize(Handle, width, height);
            return;
        }

        int top, left, bottom, right;
        SDL_GetWindowBordersSize(Handle, &top, &left, &bottom, &right);
        var (roomX, roomY) = (desktop.w - left - right, desktop.h - top - bottom);
        (width, height) = (Math.Min(width, roomX), Math.Min(height, roomY));
        SDL_SetWindowSize(Handle, width, height);
        // SDL positions the inside of the window, so the frame's left and top are added. With 1040
        // usable rows, a title bar of 30 and a height of 780, y is 30 + (1010 - 780) / 2 = 145.
        SDL_SetWindowPosition(Handle, desktop.x + left + (roomX - width) / 2, desktop.y + top + (roomY - height) / 2);
    }
}
