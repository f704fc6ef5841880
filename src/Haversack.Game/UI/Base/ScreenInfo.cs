namespace QZLib.UI;

/// <summary>A screen's class name and the reference to its template.</summary>
public sealed class ScreenInfo
{
    public required string name;
    public required string typeName;
    public required UIViewReference popupRef;
}
