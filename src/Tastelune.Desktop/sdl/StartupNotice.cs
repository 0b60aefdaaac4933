using SDL;
using static SDL.SDL3;

namespace Tastelune.Desktop;

/// <summary>Tells a player who started the game from a launcher, with no terminal to read, why it did not start.</summary>
static unsafe class StartupNotice
{
    /// <summary>Waits until the box is closed. Without a display there is no box, and only the line on stderr says it.</summary>
    public static void Show(string message)
    {
        _ = SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Tastelune cannot start", message, null);
    }
}
