namespace QZLib.UI;

/// <summary>A view's class name and the reference to its template.</summary>
public abstract class ViewInfo<TReference>
{
    public required string name;
    public required string typeName;
    public required TReference popupRef;
}
