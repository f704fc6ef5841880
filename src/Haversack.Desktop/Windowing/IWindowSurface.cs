using SkiaSharp;

namespace Haversack.Desktop;

/// <summary>A way to get a drawn frame into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>The canvas of the next frame, at this size in pixels.</summary>
    SKCanvas Begin(SKSizeI size);

    void Present();
}
