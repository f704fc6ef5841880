namespace Haversack.Engine.Audio;

/// <summary>An audio source: plays one clip at a time, in real time, for as long as it is enabled.</summary>
public sealed class SoundSource : Component
{
    private Voice? _voice;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public SoundClip? Clip { get; set; }

    /// <summary>From 0 to 1. A change applies to the sound that is playing.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            _voice?.Volume = field;
        }
    } = 1;

    public bool Loops
    {
        get;
        set
        {
            field = value;
            _voice?.Loops = value;
        }
    }

    public bool IsPlaying => _voice is { IsPlaying: true };

    /// <summary>Plays the clip from its start, in place of whatever this source was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null && IsAlive && Enabled && Object.IsActiveInTree)
        {
            _voice = new Voice(Clip, Volume, Loops);
            Runtime.Current.Mixer.Add(_voice);
        }
    }

    public void Stop() => _voice?.Stop();

    protected override void OnDisabled() => Stop();
}
