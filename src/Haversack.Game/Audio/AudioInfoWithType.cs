namespace Haversack.Game.Audio;

/// <summary>An entry of the audio manager: a sound with alternative clips, one of which is picked for each play.</summary>
public sealed class AudioInfoWithType : PlayableSound
{
    public string name = "";
    public AudioType type;
    public required List<AudioClipReference> clipReferences;

    private readonly Dictionary<AudioClipReference, LoadHandle<SoundClip>> _cacheOperations = [];

    public void SetName() => name = type.ToString();

    protected override LoadHandle<SoundClip> LoadClip()
    {
        var reference = clipReferences.GetRandom();
        return _cacheOperations.TryGetValue(reference, out var cached) ? cached : _cacheOperations[reference] = reference.Load();
    }
}
