namespace QZLib.UI;

/// <summary>Base of the parts of a screen that refer back to it.</summary>
public class UIReferenceScreen : Component;
