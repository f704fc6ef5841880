namespace QZLib.UI;

/// <summary>The press effect of an interface element.</summary>
public sealed class ButtonEffect : PressEffect;
