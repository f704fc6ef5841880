namespace Haversack.Content.Sound;

/// <summary>The game's sounds, their addresses, and the object that plays them.</summary>
public static class Sounds
{
    public static SoundClip Music { get; } = RoadTheme.Score.ToLoop("Sound/road-theme");

    public static SoundClip Click { get; } = Instruments.WoodBlock.ToClip("Sound/click", Notation.Pitch("G5"));

    public static void AddTo(AssetCatalogue catalogue) => catalogue.Add(Music.Name, () => Music).Add(Click.Name, () => Click);

    /// <summary>The volumes add up to 1 with every source sounding, so that the mix cannot clip.</summary>
    public static SceneObject Player() => new("Sound")
    {
        new SoundSource().Keep(out var music),
        new MusicSwitch { musicSource = music },
        new AudioManager
        {
            musicSource = music,
            maxSource = 2,
            audioInfos =
            [
                new() { type = AudioType.BackGround, clipReferences = [new(Music.Name)], volume = 0.44f, isLoop = true },
                new() { type = AudioType.ButtonClick, clipReferences = [new(Click.Name)], volume = 0.28f },
            ],
        },
    };
}
