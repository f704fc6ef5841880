namespace Haversack.Game.Model;

/// <summary>The player's settings and the purchases that act like settings.</summary>
public sealed class GameSettingsModel : Singleton<GameSettingsModel>
{
    public readonly BooleanVar isSoundOn = new(Constant.SOUND_KEY, true);
    public readonly BooleanVar isMusicOn = new(Constant.MUSIC_KEY, true);
    public readonly BooleanVar isRemoveAds = new(Constant.REMOVE_ADS, false);
    public readonly FloatVar gameUnlockSpeedUp = new(Constant.ENABLE_SPEED_UP, 1f);
}
