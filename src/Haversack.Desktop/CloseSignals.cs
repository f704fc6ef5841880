using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Haversack.Desktop;

/// <summary>Makes Ctrl+C, a closed terminal and a request to terminate close the window, so that the save is written first.</summary>
internal sealed class CloseSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> _registrations;
    private bool _wasAsked;

    public CloseSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];
        _registrations = [.. signals.Select(signal => PosixSignalRegistration.Create(signal, OnSignal))];
    }

    public void Dispose() => _registrations.ForEach(registration => registration.Dispose());

    private unsafe void OnSignal(PosixSignalContext signal)
    {
        // Behind a message box, or when asked twice, the loop is not listening: the signal then ends the process as usual.
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        signal.Cancel = !_wasAsked && !MessageBox.IsOpen && SDL_PushEvent(&quit);
        _wasAsked = true;
    }
}
