namespace Haversack.Game.Audio;

/// <summary>Plays the music, and effects on a small pool of sources. Requests are dropped while the sound setting is off.</summary>
public sealed class AudioManager : MonoSingleton<AudioManager>
{
    public SoundSource? musicSource;
    public List<AudioInfoWithType> audioInfos = [];

    /// <summary>How many effects can sound at once.</summary>
    public int maxSource;

    private readonly List<SoundSource> _sources = [];

    private static bool IsSoundOn => GameSettingsModel.Instance.isSoundOn.Value;

    public void PlayMusic(AudioType type)
    {
        if (IsSoundOn)
        {
            EntryOf(type)?.PlayClip(musicSource);
        }
    }

    public void PlayAudio(AudioType type) => PlayEffect(EntryOf(type));

    public void PlayAudio(BaseAudio clip) => PlayEffect(clip);

    /// <summary>An idle source of the pool, or a new one; null when the pool is full and busy.</summary>
    public SoundSource? GetSource()
    {
        var source = _sources.Find(pooled => !pooled.IsPlaying);
        if (source is null && _sources.Count < maxSource)
        {
            source = Object.Add(new SoundSource());
            _sources.Add(source);
        }

        return source;
    }

    public void StopAudio(AudioType type) => EntryOf(type)?.StopAudio();

    public void StopMusic() => musicSource?.Stop();

    protected override void OnCreated() => audioInfos.ForEach(info => info.SetName());

    protected override void OnFirstFrame() => PlayMusic(AudioType.BackGround);

    private void PlayEffect(PlayableSound? sound)
    {
        if (IsSoundOn)
        {
            sound?.PlayClip(GetSource());
        }
    }

    private AudioInfoWithType? EntryOf(AudioType type) => audioInfos.Find(info => info.type == type);
}
