using System.Diagnostics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Haversack.Desktop;

/// <summary>The resizable portrait window. It shows the loaded scenes with OpenGL or, failing that, in software.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Haversack";

    // Leaves room for the title bar.
    private const float ShareOfDisplay = 0.9f;
    private const int SmallestWidth = Display.Width / 5;

    private const SDL_WindowFlags CommonFlags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private readonly SDL_Window* _window;
    private readonly IWindowSurface _surface;
    private readonly Surround _surround = new();
    private readonly WindowIcon _icon = new();
    private readonly ScenePainter _painter;

    /// <summary>Needs an open <see cref="WindowSystem"/>.</summary>
    /// <param name="width">In the desktop's units; null fits the window to the display.</param>
    /// <exception cref="HostException">The desktop refuses a window.</exception>
    public GameWindow(int? width = null, bool allowOpenGl = true)
    {
        var firstWidth = width ?? FittingWidth();
        if (allowOpenGl)
        {
            OpenGlSurface.RequestFormat();
            _window = Create(firstWidth, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        }

        if (_window is not null && OpenGlSurface.TryCreate(_window) is { } openGl)
        {
            _surface = openGl;
        }
        else
        {
            Log.Info($"OpenGL is not used: {(allowOpenGl ? SDL_GetError() : "it is switched off")}");
            SDL_DestroyWindow(_window);

            // Otherwise SDL itself tries to show the pixels through the graphics driver that has just failed.
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, SDL_GetCurrentVideoDriver() == "wayland" ? "1" : "0");
            _window = Create(firstWidth, 0);
            _surface = _window is null
                ? throw new HostException($"The window cannot open: {SDL_GetError()}")
                : new SoftwareSurface(_window);
        }

        _painter = new ScenePainter((_surface as OpenGlSurface)?.Card);
        SDL_SetWindowMinimumSize(_window, SmallestWidth, HeightFor(SmallestWidth));
        SDL_ShowWindow(_window);
        Log.Info($"Drawing with {(UsesOpenGl ? "OpenGL" : "software")} at {Viewport.Width} x {Viewport.Height}.");
    }

    public bool UsesOpenGl => _surface is OpenGlSurface;

    public bool IsMinimised =>
        (SDL_GetWindowFlags(_window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN)) != 0;

    /// <summary>In real pixels, of which a high-density display has more than the desktop's units.</summary>
    public Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new Viewport(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>The place in the world under a mouse position, which is in the desktop's units.</summary>
    public Vector2 ToWorld(float x, float y) => Viewport.ToWorld(new Vector2(x, y) * SDL_GetWindowPixelDensity(_window));

    public void Draw()
    {
        _icon.SetOnceReady(_window);
        var viewport = Viewport;
        Paint(Begin(viewport), viewport);
        _surface.Present();
    }

    /// <summary>Records the present frame's draw calls, and returns how long they alone take to be drawn and shown.</summary>
    public TimeSpan TimeReplay()
    {
        var viewport = Viewport;
        using var recorder = new SKPictureRecorder();
        Paint(recorder.BeginRecording(SKRect.Create(viewport.Width, viewport.Height)), viewport);
        using var calls = recorder.EndRecording();

        var start = Stopwatch.GetTimestamp();
        calls.Playback(Begin(viewport));
        _surface.Present();
        return Stopwatch.GetElapsedTime(start);
    }

    public void Dispose()
    {
        _surround.Dispose();
        _surface.Dispose();
        SDL_DestroyWindow(_window);
    }

    private static int HeightFor(int width) => width * Display.Height / Display.Width;

    private static SDL_Window* Create(int width, SDL_WindowFlags flags) =>
        SDL_CreateWindow(Title, width, HeightFor(width), CommonFlags | flags);

    private static int FittingWidth()
    {
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room))
        {
            return Display.Width / 2;
        }

        // A multiple of nine gives exactly the design screen's 9 by 16, with no sliver of surround.
        var width = (int)(new Viewport(room.w, room.h).Scale * Display.Width * ShareOfDisplay);
        return Math.Max(SmallestWidth, width - (width % 9));
    }

    private SKCanvas Begin(Viewport viewport) => _surface.Begin(new SKSizeI(viewport.Width, viewport.Height));

    private void Paint(SKCanvas canvas, Viewport viewport)
    {
        _surround.Draw(canvas, viewport);
        _painter.Draw(canvas, viewport);
    }
}
