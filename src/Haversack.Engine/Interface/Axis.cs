namespace Haversack.Engine.Interface;

/// <summary>A direction of the screen; its number is the index of the coordinate.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
