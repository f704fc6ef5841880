namespace QZLib.UI;

/// <summary>A flying icon whose picture is chosen per burst.</summary>
public sealed class SetModelItemMove : Component
{
    public required Image model;

    public void Init(Sprite currentModel) => model.Sprite = currentModel;
}
