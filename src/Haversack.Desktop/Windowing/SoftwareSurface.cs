using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Haversack.Desktop;

/// <summary>Draws with the processor, for machines without OpenGL. The copy into the window converts to whatever format that has.</summary>
internal sealed unsafe class SoftwareSurface(SDL_Window* window) : IWindowSurface
{
    private PixelBuffer? _buffer;

    public SKCanvas Begin(SKSizeI size)
    {
        if (_buffer?.Size != size)
        {
            _buffer?.Dispose();
            _buffer = new PixelBuffer(size, isOpaque: true);
        }

        return _buffer.Canvas;
    }

    public void Present()
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null)
        {
            throw new HostException($"The window cannot be drawn: {SDL_GetError()}");
        }

        SDL_BlitSurface(_buffer!.Pixels, null, target, null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose() => _buffer?.Dispose();
}
