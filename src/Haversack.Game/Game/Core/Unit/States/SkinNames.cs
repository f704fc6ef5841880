namespace Haversack.Game.Core;

/// <summary>The skin of each side.</summary>
public static class SkinNames
{
    public const string SKIN_PLAYER = "Skin_01";
    public const string SKIN_ENEMY = "Skin_02";
}
