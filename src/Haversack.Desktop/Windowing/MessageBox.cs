using System.Text.RegularExpressions;
using SDL;
using static SDL.SDL3;

namespace Haversack.Desktop;

/// <summary>The desktop's own message box, for what the player has to know before or outside the game's screens.</summary>
internal static class MessageBox
{
    private const int LineLength = 72;

    private static volatile bool _isOpen;

    public static bool IsOpen => _isOpen;

    /// <summary>Returns when the player has dismissed it.</summary>
    public static unsafe void Show(string message)
    {
        _isOpen = true;
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, GameWindow.Title, Wrap(message), null);
        _isOpen = false;
    }

    // Not every desktop breaks long lines itself.
    private static string Wrap(string message) => Regex.Replace(message, $@"(.{{1,{LineLength}}}|\S+)(?: |$)", "$1\n").TrimEnd();
}
