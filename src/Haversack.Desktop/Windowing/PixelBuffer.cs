/*
 * Wraps one block of memory in two surfaces, so that what Skia draws is there for SDL to read
 * without a copy in between.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Haversack.Desktop;

/// <summary>Pixels in memory that Skia draws and SDL reads.</summary>
internal sealed unsafe class PixelBuffer : IDisposable
{
    private readonly SKSurface _surface;

    public PixelBuffer(SKSizeI size, bool isOpaque)
    {
        Size = size;
        var format = isOpaque ? SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 : SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        Pixels = SDL_CreateSurface(size.Width, size.Height, format);
        if (Pixels is null)
        {
            throw new HostException($"The window cannot be drawn: {SDL_GetError()}");
        }

        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        // Rows can be padded, so the stride comes from SDL instead of being worked out from the
        // width.
        _surface = SKSurface.Create(info, Pixels->pixels, Pixels->pitch);
    }

    public SKSizeI Size { get; }

    public SDL_Surface* Pixels { get; }

    public SKCanvas Canvas => _surface.Canvas;

    public void Dispose()
    {
        // Skia's surface points into SDL's memory, so it has to go first.
        _surface.Dispose();
        SDL_DestroySurface(Pixels);
    }
}
