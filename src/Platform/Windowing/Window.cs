using SDL;
using static SDL.SDL3;

namespace Platform;

/// <summary>The game's window. Sizes are in pixels, whatever the desktop's scaling.</summary>
public sealed unsafe class Window : Display, IDisposable
{
    const float BaseDpi = 96f;

    int fullScreenHeight = int.MaxValue;

    /// <exception cref="PlatformException">There is no display, or no OpenGL 3.3.</exception>
    public Window(string title, int width, int height)
    {
        Context = GraphicsContext.OnScreen(title, width, height);
        SDL_SetWindowMinimumSize(Handle, 640, 360);
        SDL_GL_SetSwapInterval(0);
        Place(width, height, centred: true);
        SDL_SyncWindow(Handle);
        Measure();
    }

    public GraphicsContext Context { get; }

    /// <summary>The window's true size. In full screen the game may draw a smaller picture, which is stretched to it.</summary>
    public Vector2 PixelSize { get; private set; }

    public override Rect SafeArea
    {
        get
        {
            SDL_Rect area;
            if (!SDL_GetWindowSafeArea(Handle, &area))
                return base.SafeArea;
            return new Rect(ToPixels(area.x, area.y + area.h), new Vector2(area.w, area.h) * Density);
        }
    }

    public override float Dpi => BaseDpi * SDL_GetWindowDisplayScale(Handle);

    /// <summary>The monitor's sizes and the window's own, so that the size it has now can be chosen and kept.</summary>
    public override IReadOnlyList<DisplayMode> Modes
    {
        get
        {
            var monitor = SDL_GetDisplayForWindow(Handle);
            var desktop = ToMode(*SDL_GetDesktopDisplayMode(monitor));
            var own = desktop with { Width = Width, Height = Height };

            // A phone has one size, and the window that stands in for it has whatever size it was given.
            if (Runtime.Host.IsPhone)
                return [own];
            List<DisplayMode> modes = [desktop, own];
            using var offered = SDL_GetFullscreenDisplayModes(monitor);
            for (int i = 0; i < offered?.Count; i++)
                modes.Add(ToMode(offered[i]));
            return [.. modes.DistinctBy(mode => (mode.Width, mode.Height)).OrderBy(mode => (mode.Width, mode.Height))];
        }
    }

    public override bool VerticalSync
    {
        get;
        set
        {
            if (field != value)
                SDL_GL_SetSwapInterval((field = value) ? 1 : 0);
        }
    }

    public override bool PointerLocked
    {
        get;
        set
        {
            if (field != value)
                SDL_SetWindowRelativeMouseMode(Handle, field = value);
        }
    }

    public override bool PointerVisible
    {
        get => SDL_CursorVisible();
        set => _ = value ? SDL_ShowCursor() : SDL_HideCursor();
    }

    SDL_Window* Handle => Context.Handle;

    /// <summary>Pixels of the game's picture to a point of the desktop.</summary>
    float Density => SDL_GetWindowPixelDensity(Handle) * Height / PixelSize.Y;

    /// <summary>Full screen is borderless, and keeps the monitor's own proportions.</summary>
    public override void Resize(int width, int height, bool fullScreen)
    {
        float density = SDL_GetWindowPixelDensity(Handle);
        fullScreenHeight = fullScreen ? height : int.MaxValue;
        SDL_SetWindowFullscreen(Handle, fullScreen);
        if (!fullScreen)
        {
            // Back from full screen, the window has its old place only once the change is done.
            SDL_SyncWindow(Handle);
            Place((int)(width / density), (int)(height / density), centred: false);
        }
        SDL_SyncWindow(Handle);
        Measure();
    }

    public void SetIcon(Texture icon)
    {
        fixed (uint* pixels = icon.Pixels.ToArray())
        {
            var format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;
            var surface = SDL_CreateSurfaceFrom(
                icon.Width,
                icon.Height,
                format,
                (nint)pixels,
                icon.Width * sizeof(uint)
            );
            SDL_FlipSurface(surface, SDL_FlipMode.SDL_FLIP_VERTICAL);
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose() => Context.Dispose();

    /// <summary>From the desktop's points, measured from the top left, to pixels from the bottom left.</summary>
    internal Vector2 ToPixels(float x, float y) => new(x * Density, Height - y * Density);

    internal void Receive(in SDL_Event notice)
    {
        switch (notice.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                Runtime.RequestQuit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Runtime.SetFocus(notice.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
                Runtime.SetSuspended(notice.Type == SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED
            or SDL_EventType.SDL_EVENT_WINDOW_ENTER_FULLSCREEN
            or SDL_EventType.SDL_EVENT_WINDOW_LEAVE_FULLSCREEN:
                if (Measure())
                    ResizedByPlayer?.Invoke();
                break;
        }
    }

    /// <summary>
    /// Sizes the window in the desktop's points, no larger than the free part of its monitor, and moves it wholly onto
    /// that part: to its middle, or else about the window's own middle. A size kept from another monitor, or from before
    /// a taskbar grew, would otherwise hang off the edge.
    /// </summary>
    void Place(int width, int height, bool centred)
    {
        if (FreeArea() is not { } area)
        {
            SDL_SetWindowSize(Handle, width, height);
            return;
        }
        (width, height) = (Math.Clamp(width, 1, area.w), Math.Clamp(height, 1, area.h));
        int x;
        int y;
        int oldWidth;
        int oldHeight;
        SDL_GetWindowPosition(Handle, &x, &y);
        SDL_GetWindowSize(Handle, &oldWidth, &oldHeight);
        (x, y) = centred
            ? (area.x + (area.w - width) / 2, area.y + (area.h - height) / 2)
            : (x + (oldWidth - width) / 2, y + (oldHeight - height) / 2);
        SDL_SetWindowSize(Handle, width, height);
        SDL_SetWindowPosition(
            Handle,
            Math.Clamp(x, area.x, area.x + area.w - width),
            Math.Clamp(y, area.y, area.y + area.h - height)
        );
    }

    /// <summary>What the monitor's taskbars leave of it, less the window's own frame, in points; null if unknown.</summary>
    SDL_Rect? FreeArea()
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(Handle), &usable))
            return null;
        int top;
        int left;
        int bottom;
        int right;
        // Before the window manager has framed the window, it has no frame to allow for.
        if (!SDL_GetWindowBordersSize(Handle, &top, &left, &bottom, &right))
            (top, left, bottom, right) = (0, 0, 0, 0);
        return new SDL_Rect
        {
            x = usable.x + left,
            y = usable.y + top,
            w = Math.Max(usable.w - left - right, 1),
            h = Math.Max(usable.h - top - bottom, 1),
        };
    }

    static DisplayMode ToMode(SDL_DisplayMode mode) =>
        new(
            (int)(mode.w * mode.pixel_density),
            (int)(mode.h * mode.pixel_density),
            mode.refresh_rate_numerator,
            mode.refresh_rate_denominator
        );

    /// <summary>Says whether anything has changed.</summary>
    bool Measure()
    {
        int width;
        int height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        PixelSize = Vector2.Max(new(width, height), Vector2.One);
        bool fullScreen = SDL_GetWindowFlags(Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
        var picture = fullScreen ? PixelSize * MathF.Min(1f, fullScreenHeight / PixelSize.Y) : PixelSize;
        var before = (Width, Height, IsFullScreen);
        (Width, Height, IsFullScreen) = (Maths.RoundToInt(picture.X), Maths.RoundToInt(picture.Y), fullScreen);
        return before != (Width, Height, IsFullScreen);
    }
}
