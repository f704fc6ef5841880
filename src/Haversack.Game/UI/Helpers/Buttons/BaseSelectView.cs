namespace QZLib.UI;

/// <summary>One part of a look that follows a selected flag.</summary>
public abstract class BaseSelectView : Component
{
    public virtual bool IsSelected { get; set; }

    public abstract void ChangeSelect(bool isSelected);
}
