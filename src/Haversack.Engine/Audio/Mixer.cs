namespace Haversack.Engine.Audio;

/// <summary>
/// Adds up everything that plays in a run. An audio device pulls the result from its own thread; without one the mixer follows the
/// run's clock, so sounds still end on time.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = [];
    private Recording? _recording;
    private double _framesDue;

    /// <summary>Set while a device calls <see cref="Pull"/>, which then takes the place of the clock.</summary>
    public bool HasDevice { get; set; }

    /// <summary>Fills the output with the next samples. It never waits: a clip that is still being made starts late.</summary>
    public void Pull(Span<float> output) => Mix(output, waitForClips: false);

    /// <summary>Starts a new recording of what a run without a device would let you hear; the one before it ends.</summary>
    public Recording Record() => _recording = new Recording();

    internal void Add(Voice voice)
    {
        lock (_gate)
        {
            _voices.Add(voice);
        }
    }

    internal void Advance(float seconds)
    {
        if (HasDevice)
        {
            return;
        }

        _framesDue += (double)seconds * SampleRate;
        var frames = (int)_framesDue;
        _framesDue -= frames;
        if (_recording is not null)
        {
            Mix(_recording.Extend(frames), waitForClips: true);
            return;
        }

        lock (_gate)
        {
            foreach (var voice in _voices)
            {
                voice.Skip(frames);
            }

            _voices.RemoveAll(static voice => voice.IsOver);
        }
    }

    private void Mix(Span<float> output, bool waitForClips)
    {
        output.Clear();
        lock (_gate)
        {
            foreach (var voice in _voices)
            {
                if (waitForClips || voice.Clip.Prepare())
                {
                    voice.AddTo(output);
                }
            }

            _voices.RemoveAll(static voice => voice.IsOver);
        }

        foreach (ref var sample in output)
        {
            sample = Math.Clamp(sample, -1, 1);
        }
    }
}
