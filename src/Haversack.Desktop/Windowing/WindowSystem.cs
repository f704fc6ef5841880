using static SDL.SDL3;

namespace Haversack.Desktop;

/// <summary>The connection to the machine's desktop, which every window and message box needs.</summary>
public sealed class WindowSystem : IDisposable
{
    private const string NoDisplay = "Haversack needs a display to open its window, and found none.";

    /// <exception cref="HostException">There is no display.</exception>
    public WindowSystem()
    {
        SDL_SetAppMetadata(GameWindow.Title, typeof(WindowSystem).Assembly.GetName().Version?.ToString(3), "haversack");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (OperatingSystem.IsLinux())
        {
            // Left to itself, SDL ends up at a driver that shows nothing, and the game would run unseen.
            var hasWayland = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11");
        }

        if (!SDL_Init(SDL.SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new HostException(NoDisplay);
        }
    }

    public void Dispose() => SDL_Quit();
}
