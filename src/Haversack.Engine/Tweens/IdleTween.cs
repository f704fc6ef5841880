namespace Haversack.Engine.Tweens;

/// <summary>Lets time pass and changes nothing: the body of a delayed call.</summary>
internal sealed class IdleTween(float seconds) : Tween(null, seconds, Ease.Linear)
{
    private protected override void Show(float share)
    {
    }
}
