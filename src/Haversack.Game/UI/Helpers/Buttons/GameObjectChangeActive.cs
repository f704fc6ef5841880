namespace QZLib.UI;

/// <summary>An object that is shown in one of a view's two states.</summary>
public sealed class GameObjectChangeActive
{
    public required SceneObject obj;
    public bool isActiveOnViewActive;

    public void ChangeView(bool isActive) => obj.SetActive(isActive == isActiveOnViewActive);
}
