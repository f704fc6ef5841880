namespace QZLib.UI;

/// <summary>The axis along which a view slides.</summary>
public enum MoveType
{
    MoveX = 0,
    MoveY = 1,
}
