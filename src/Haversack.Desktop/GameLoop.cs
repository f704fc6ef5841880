using SDL;
using static SDL.SDL3;

namespace Haversack.Desktop;

/// <summary>Joins a run to its window: the mouse and the desktop's events go in, frames and sound come out.</summary>
public sealed unsafe class GameLoop : IDisposable
{
    private readonly Runtime _run;
    private readonly GameWindow _window;
    private readonly MouseInput _mouse;
    private readonly AudioOutput _audio;
    private readonly FrameTimer _timer = new();

    public GameLoop(Runtime run, GameWindow window)
    {
        _run = run;
        _window = window;
        _mouse = new MouseInput(window);
        _audio = new AudioOutput(run.Mixer);
        Device.TextCopied.AddListener(text => SDL_SetClipboardText(text));
    }

    public bool IsClosing { get; private set; }

    /// <summary>Plays until the window is closed.</summary>
    public void Run()
    {
        for (HandleEvents(); !IsClosing; HandleEvents())
        {
            SetPaused(_window.IsMinimised);
            if (_run.IsPaused)
            {
                SDL_WaitEvent(null);
                continue;
            }

            _run.Frame(_timer.Lap());
            _window.Draw();
            FollowWishToStayAwake();
            _timer.SleepUntilNextFrame();
        }
    }

    /// <summary>Takes in what happened since the last call. Whoever draws frames without <see cref="Run"/> calls it before each.</summary>
    public void HandleEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            IsClosing |= next.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED;
            _mouse.Handle(next);
        }
    }

    public void Dispose() => _audio.Dispose();

    private static void FollowWishToStayAwake()
    {
        if (SDL_ScreenSaverEnabled() == Device.KeepsScreenAwake)
        {
            _ = Device.KeepsScreenAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
    }

    private void SetPaused(bool paused)
    {
        if (paused == _run.IsPaused)
        {
            return;
        }

        // The button may go up while the window is away and cannot hear of it.
        Pointer.Release();
        _run.PassRealTime(_timer.Lap());
        _audio.SetPaused(paused);
        _run.SetPaused(paused);
        Log.Info(paused ? "Paused." : "Resumed.");
    }
}
