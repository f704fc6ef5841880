namespace QZLib.UI;

/// <summary>A popup's class name and the reference to its template.</summary>
public sealed class PopupInfo
{
    public required string name;
    public required string typeName;
    public required UIPopupReference popupRef;
}
