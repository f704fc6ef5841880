using SDL;
using SkiaSharp;
using Svg.Skia;
using static SDL.SDL3;

namespace Haversack.Desktop;

/// <summary>The picture that the desktop shows for the window.</summary>
internal sealed class WindowIcon
{
    private const int Size = 128;

    // The first SVG of a process takes long to parse, and the window does not wait for it.
    private Task<SKSvg>? _parsing = Task.Run(Parse);

    public unsafe void SetOnceReady(SDL_Window* window)
    {
        if (_parsing is not { IsCompleted: true })
        {
            return;
        }

        using var svg = _parsing.Result;
        using var icon = new PixelBuffer(new SKSizeI(Size, Size), isOpaque: false);
        icon.Canvas.DrawPicture(svg.Picture);
        SDL_SetWindowIcon(window, icon.Pixels);
        _parsing = null;
    }

    private static SKSvg Parse()
    {
        using var file = typeof(WindowIcon).Assembly.GetManifestResourceStream("icon.svg")!;
        return SKSvg.CreateFromStream(file);
    }
}
