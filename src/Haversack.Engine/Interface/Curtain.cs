namespace Haversack.Engine.Interface;

/// <summary>
/// Promises that what is drawn next fills this rectangle without a gap. It stops the pointer, and while it spans the screen
/// unfaded, nothing behind it is drawn.
/// </summary>
public sealed class Curtain : PointerArea
{
    /// <summary>Less than a pixel, for the rounding of world positions.</summary>
    private const float Tolerance = 0.001f;

    internal bool HidesScreen(in Inherited inherited) =>
        inherited.Alpha >= 1 && (Display.WorldRect.Size - RectTransform.WorldRect.Intersect(inherited.Clip).Size).Length() < Tolerance;
}
