namespace QZLib.UI;

/// <summary>A look with an active and an inactive state.</summary>
public abstract class BaseChangeActiveView : Component
{
    protected bool isActive;

    public abstract bool IsActive { get; set; }

    public abstract void ChangeView(bool enable);
}
