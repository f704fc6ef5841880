namespace Haversack.Game.UI;

/// <summary>The list of blessings. Each row looks after itself.</summary>
public sealed class BlessingPopup : UIPopup<BlessingPopup>
{
    public SceneObject? blessingAutoBuff;
}
