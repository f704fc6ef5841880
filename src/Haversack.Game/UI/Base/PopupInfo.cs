namespace QZLib.UI;

/// <summary>An entry of the popup list.</summary>
public sealed class PopupInfo : ViewInfo<UIPopupReference>;
