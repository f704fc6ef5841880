namespace QZLib.UI;

/// <summary>Shows some objects only while selected, and others only while not.</summary>
public sealed class ChangeActiveGameObject : BaseSelectView
{
    public List<SceneObject> activeObjects = [];
    public List<SceneObject> disableObjects = [];

    public override void ChangeSelect(bool isSelected)
    {
        IsSelected = isSelected;
        activeObjects.ForEach(shown => shown.SetActive(isSelected));
        disableObjects.ForEach(hidden => hidden.SetActive(!isSelected));
    }
}
