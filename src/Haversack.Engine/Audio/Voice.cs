namespace Haversack.Engine.Audio;

/// <summary>One playing of a clip. The main thread sets how it plays, the mixer moves it on.</summary>
internal sealed class Voice(SoundClip clip, float volume, bool loops)
{
    // Changes of volume, and a stop, glide over about 10 ms: a jump in the wave is heard as a click.
    private const float GlidePerFrame = 100f / Mixer.SampleRate;

    private volatile bool _isPlaying = true;
    private float _gain = volume;
    private int _position;
    private bool _wasHeard;

    public SoundClip Clip => clip;

    public float Volume { get; set; } = volume;

    public bool Loops { get; set; } = loops;

    public bool IsPlaying => _isPlaying;

    public bool IsOver => !_isPlaying && (_gain == 0 || !_wasHeard);

    public void Stop() => _isPlaying = false;

    public void AddTo(Span<float> output)
    {
        var samples = clip.Samples;
        var target = _isPlaying ? Volume : 0;
        for (var i = 0; i < output.Length && !IsOver; i += Mixer.Channels)
        {
            _wasHeard = true;
            _gain += Math.Clamp(target - _gain, -GlidePerFrame, GlidePerFrame);
            output[i] += samples[_position * Mixer.Channels] * _gain;
            output[i + 1] += samples[(_position * Mixer.Channels) + 1] * _gain;
            if (++_position == clip.FrameCount)
            {
                Rewind(0);
            }
        }
    }

    /// <summary>Lets time pass without making sound.</summary>
    public void Skip(int frames)
    {
        _gain = _isPlaying ? Volume : 0;
        _position += frames;
        if (_position >= clip.FrameCount)
        {
            Rewind(_position % clip.FrameCount);
        }
    }

    private void Rewind(int position)
    {
        _position = position;
        if (!Loops)
        {
            _gain = 0;
            Stop();
        }
    }
}
