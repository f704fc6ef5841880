namespace Haversack.Game.Core;

/// <summary>A cooldown that runs down, acts and starts again, until it is stopped.</summary>
internal sealed class CoolDownLoop
{
    private Tween? _tween;
    private float _fCoolDown;

    /// <summary>The seconds left of the running cycle.</summary>
    public float Remaining => _fCoolDown;

    /// <summary>Replaces a running loop.</summary>
    public Tween Start(float seconds, Action atEndOfCycle)
    {
        Stop();
        _fCoolDown = seconds;
        return _tween = Tween.Value(() => _fCoolDown, left => _fCoolDown = left, 0, seconds)
            .WithEase(Ease.Linear)
            .RepeatForever()
            .EachLoop(atEndOfCycle);
    }

    /// <summary>A battle's own cooldown, given in game seconds, which pass faster at a higher game speed.</summary>
    public Tween StartAtGameSpeed(float seconds, Action atEndOfCycle) => Start(seconds / TimeController.GameSpeed, atEndOfCycle);

    public void Pause() => _tween?.Pause();

    public void Stop() => _tween?.Kill();
}
