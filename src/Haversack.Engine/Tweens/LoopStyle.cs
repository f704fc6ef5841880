namespace Haversack.Engine.Tweens;

/// <summary>How a repeating tween goes on after a loop.</summary>
public enum LoopStyle
{
    /// <summary>Every loop runs from the start value.</summary>
    Restart,

    /// <summary>Every second loop runs backwards.</summary>
    Yoyo,
}
