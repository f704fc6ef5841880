namespace QZLib.UI;

/// <summary>What drives a view's animation.</summary>
public enum AnimationType
{
    Tween = 0,
    ClipAnimation = 1,
}
