namespace Haversack.Game.Audio;

/// <summary>Makes the music follow the settings at once: it plays while both sound and music are on.</summary>
public sealed class MusicSwitch : Component
{
    public required SoundSource musicSource;

    private static GameSettingsModel Settings => GameSettingsModel.Instance;

    private static bool IsMusicWanted => Settings.isSoundOn.Value && Settings.isMusicOn.Value;

    protected override void OnEnabled()
    {
        // A disabled source also refuses a play that is still waiting for its clip.
        musicSource.Enabled = IsMusicWanted;
        Listen(Settings.isSoundOn.onValueChange, OnSettingChanged);
        Listen(Settings.isMusicOn.onValueChange, OnSettingChanged);
    }

    private void OnSettingChanged(bool isOn)
    {
        musicSource.Enabled = IsMusicWanted;
        if (IsMusicWanted && !musicSource.IsPlaying)
        {
            AudioManager.Ins.PlayMusic(AudioType.BackGround);
        }
    }
}
