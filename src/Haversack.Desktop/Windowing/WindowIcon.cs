using SDL;
using SkiaSharp;
using Svg.Skia;
using static SDL.SDL3;

namespace Haversack.Desktop;

/// <summary>The picture that the desktop shows for the window.</summary>
internal static unsafe class WindowIcon
{
    private const int Size = 128;

    public static void SetOn(SDL_Window* window)
    {
        using var file = typeof(WindowIcon).Assembly.GetManifestResourceStream("icon.svg")!;
        using var svg = SKSvg.CreateFromStream(file);
        using var icon = new PixelBuffer(new SKSizeI(Size, Size), isOpaque: false);
        icon.Canvas.DrawPicture(svg.Picture);
        SDL_SetWindowIcon(window, icon.Pixels);
    }
}
