/*
 * Selects how Image.Draw cuts its area by FillAmount.
 */
namespace Haversack.Engine.Interface;

public enum FillMethod
{
    LeftToRight,
    BottomToTop,
    /// <summary>
    /// Drawn as LeftToRight when the image has no sprite or has a material.
    /// </summary>
    Clockwise,
}
