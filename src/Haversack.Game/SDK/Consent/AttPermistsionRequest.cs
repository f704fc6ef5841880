namespace Haversack.Game.SDK;

/// <summary>The request for permission to track, which none of the game's platforms needs.</summary>
public static class AttPermistsionRequest
{
    public static void RequestAttPopup() { }
}
