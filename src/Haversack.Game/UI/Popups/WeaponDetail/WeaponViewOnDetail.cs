namespace Haversack.Game.UI;

/// <summary>A weapon's picture at one merge level, masked while the player has never reached that level.</summary>
public sealed class WeaponViewOnDetail : Component
{
    public required Image bgModel;
    public required Image myModel;
    public required SceneObject modelUnknown;
    public required Sprite selectImg;
    public required Sprite notSelectImg;

    public void Init(Sprite model, bool isUnknown, bool isSelect)
    {
        bgModel.Sprite = isSelect ? selectImg : notSelectImg;
        bgModel.SetNativeSize();
        myModel.Sprite = model;
        modelUnknown.SetActive(isUnknown && !isSelect);
    }
}
