namespace QZLib.UI;

/// <summary>The address of a popup's template.</summary>
public sealed class UIPopupReference(string address) : ComponentReference<UIPopup>(address);
