namespace Haversack.Game.Model;

/// <summary>Storage keys of the settings and currencies, and the speeds a battle can run at.</summary>
public static class Constant
{
    public const string SOUND_KEY = "sk";
    public const string MUSIC_KEY = "mk";
    public const string CURRENCY_KEY = "s_c_key";
    public const string ENABLE_SPEED_UP = "e_s_up";
    public const float SPEED_UP_X15 = 1.5f;
    public const float SPEED_UP_X2 = 2f;

    public static readonly string REMOVE_ADS = "rm_a_key";
}
