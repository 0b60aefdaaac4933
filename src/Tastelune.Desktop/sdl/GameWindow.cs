using SDL;
using static SDL.SDL3;

namespace Tastelune.Desktop;

/// <summary>A window with its renderer: on the screen for a player, or off it for screenshots.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    readonly SDL_Window* window;
    readonly SDL_Renderer* renderer;

    GameWindow(int width, int height, SDL_WindowFlags flags)
    {
        window = SDL_CreateWindow("Tastelune", width, height, flags);
        renderer = window is null ? null : SDL_CreateRenderer(window, (byte*)null);
        if (renderer is null)
            throw new StartupException($"no window can be opened ({SDL_GetError()}).");
        Device = new SdlDevice(renderer);
    }

    public SdlDevice Device { get; }

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetRenderOutputSize(renderer, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>Frames a second of the window's display; 0 where the display does not say.</summary>
    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
            return mode is null ? 0 : mode->refresh_rate;
        }
    }

    /// <summary>Whether presenting was asked to wait for the display; drivers may still not wait.</summary>
    public bool HasVSync
    {
        get
        {
            int interval;
            return SDL_GetRenderVSync(renderer, &interval) && interval != 0;
        }
    }

    /// <summary>
    /// The window's size and place on the desk, in the display's units, while it is an ordinary window: null when it is
    /// full screen, maximised or minimised, which says nothing of the size to come back to.
    /// </summary>
    public (int Width, int Height, int X, int Y)? Placement
    {
        get
        {
            const SDL_WindowFlags NotOrdinary = SDL_WindowFlags.SDL_WINDOW_FULLSCREEN | SDL_WindowFlags.SDL_WINDOW_MAXIMIZED
                | SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
            int width, height, x, y;
            if ((SDL_GetWindowFlags(window) & NotOrdinary) != 0 || !SDL_GetWindowSize(window, &width, &height)
                || !SDL_GetWindowPosition(window, &x, &y))
                return null;
            return (width, height, x, y);
        }
    }

    /// <summary>Gives the window a size it had before, and its place, where that still lies on one of the displays.</summary>
    public void Place(int width, int height, int x, int y)
    {
        SDL_SetWindowSize(window, Math.Max(width, MinimumWidth), Math.Max(height, MinimumHeight));
        var point = new SDL_Point { x = x + width / 2, y = y + height / 2 };
        if (SDL_GetDisplayForPoint(&point) != 0)
            SDL_SetWindowPosition(window, x, y);
        SDL_SyncWindow(window);
    }

    const int MinimumWidth = 640, MinimumHeight = 360;

    internal bool IsMinimisedOrHidden =>
        (SDL_GetWindowFlags(window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN)) != 0;

    /// <summary>Window pixels per unit of the mouse's coordinates.</summary>
    internal float PixelDensity => SDL_GetWindowPixelDensity(window);

    /// <summary>Finds the display, before anything else is touched.</summary>
    public static void ConnectToDisplay()
    {
        // Signals are the host's to handle, and each touch or click must arrive exactly once.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartupException("there is no display to open a window on.");
    }

    public static GameWindow Open(bool vsync = true)
    {
        // Where the system measures windows in pixels, a dense display needs a larger one for the same size on the desk.
        var scale = Math.Max(SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()), 1);
        var opened = new GameWindow((int)(1280 * scale), (int)(720 * scale),
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        SDL_SetWindowMinimumSize(opened.window, MinimumWidth, MinimumHeight);
        SDL_SetRenderVSync(opened.renderer, vsync ? 1 : 0);
        return opened;
    }

    public static GameWindow OpenOffscreen(int width, int height)
    {
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"nothing can be drawn off screen ({SDL_GetError()}).");
        return new GameWindow(width, height, 0);
    }

    public void Present() => SDL_RenderPresent(renderer);

    /// <summary>Minimises the window, or hides it where nothing on the display minimises windows.</summary>
    public void PutOutOfSight()
    {
        if (!SDL_MinimizeWindow(window) || !SDL_SyncWindow(window) || !IsMinimisedOrHidden)
            SDL_HideWindow(window);
    }

    public void Dispose()
    {
        SDL_DestroyRenderer(renderer);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    internal void ToggleFullScreen() =>
        SDL_SetWindowFullscreen(window, !SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    internal void AcceptText(bool accept)
    {
        if (accept != SDL_TextInputActive(window))
            _ = accept ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
    }

    internal void SetIcon(Bitmap icon)
    {
        fixed (byte* pixels = icon.Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(
                icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, 4 * icon.Width);
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }
}
