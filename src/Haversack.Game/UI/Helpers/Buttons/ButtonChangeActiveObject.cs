namespace QZLib.UI;

/// <summary>Two objects that are both shown only while a <see cref="CustomButton"/> is active.</summary>
public sealed class ButtonChangeActiveObject
{
    public SceneObject? showInActiveGo;
    public SceneObject? hideInActiveGo;

    public void ChangeVisual(bool isActive)
    {
        showInActiveGo?.SetActive(isActive);
        hideInActiveGo?.SetActive(isActive);
    }
}
