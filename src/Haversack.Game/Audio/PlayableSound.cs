namespace Haversack.Game.Audio;

/// <summary>A sound whose clip is loaded by address at its first play, and which remembers the source it last played on.</summary>
public abstract class PlayableSound
{
    public float volume = 1;
    public bool isLoop;

    private SoundSource? _source;

    /// <summary>Plays now, or as soon as the clip has loaded. A clip that fails to load plays nothing.</summary>
    public void PlayClip(SoundSource? source)
    {
        if (source is null)
        {
            return;
        }

        _source = source;
        var load = LoadClip();
        if (load.IsDone)
        {
            Play(source, load);
        }
        else
        {
            load.OnCompleted(done => Play(source, done));
        }
    }

    public void StopAudio() => _source?.Stop();

    protected abstract LoadHandle<SoundClip> LoadClip();

    private void Play(SoundSource source, LoadHandle<SoundClip> load)
    {
        if (load.Succeeded)
        {
            source.Clip = load.Result;
            source.Volume = volume;
            source.Loops = isLoop;
            source.Play();
        }
    }
}
