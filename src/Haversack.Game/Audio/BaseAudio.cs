/*
 * Keeps the load handle of its one clip, so that later plays reuse it while it stays valid.
 */
namespace Haversack.Game.Audio;

/// <summary>A single sound.</summary>
public sealed class BaseAudio : PlayableSound
{
    public required AudioClipReference clipRef;

    private LoadHandle<SoundClip>? _cacheOperation;

    protected override LoadHandle<SoundClip> LoadClip() =>
        _cacheOperation is { IsValid: true } ? _cacheOperation : _cacheOperation = clipRef.Load();
}
