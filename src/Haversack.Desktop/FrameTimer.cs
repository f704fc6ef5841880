using static SDL.SDL3;

namespace Haversack.Desktop;

/// <summary>Measures frames and holds them to 60 a second, also where the display is faster or does not make the game wait.</summary>
internal sealed class FrameTimer
{
    private const int HighestRate = 60;

    private ulong _lapStart = SDL_GetTicksNS();
    private ulong _due;

    /// <summary>The seconds since the last call.</summary>
    public double Lap()
    {
        var start = _lapStart;
        _lapStart = SDL_GetTicksNS();
        return (_lapStart - start) / 1e9;
    }

    public void SleepUntilNextFrame()
    {
        var rate = Device.TargetFrameRate is > 0 and < HighestRate ? Device.TargetFrameRate : HighestRate;

        // Counting from the last deadline evens out late wake-ups; after a slow frame there is no catching up.
        var now = SDL_GetTicksNS();
        _due = Math.Max(_due + (ulong)(1_000_000_000 / rate), now);
        SDL_DelayNS(_due - now);
    }
}
