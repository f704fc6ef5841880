namespace QZLib.UI;

/// <summary>The address of a screen's template.</summary>
public sealed class UIViewReference(string address) : ComponentReference<UIView>(address);
