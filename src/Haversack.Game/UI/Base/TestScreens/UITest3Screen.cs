namespace QZLib.UI;

/// <summary>The last test screen.</summary>
public sealed class UITest3Screen : UIView<UITest3Screen>;
