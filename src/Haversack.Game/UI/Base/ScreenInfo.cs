namespace QZLib.UI;

/// <summary>An entry of the screen list.</summary>
public sealed class ScreenInfo : ViewInfo<UIViewReference>;
