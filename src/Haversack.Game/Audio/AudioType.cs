namespace Haversack.Game.Audio;

/// <summary>The sounds of the game.</summary>
public enum AudioType
{
    BackGround,
    ButtonClick,
}
