namespace QZLib.UI;

/// <summary>The press effect of an object with a collider.</summary>
public sealed class ButtonObjEffect : PressEffect;
