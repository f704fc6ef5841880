namespace QZLib;

/// <summary>Returns its object to the pool a fixed real time after each enabling, even when it was disabled in between.</summary>
public sealed class AutoDisableObject : Component
{
    public required float showTime;

    private Action? _deSpawn;

    protected override void OnEnabled() => Tween.AfterUnscaled(showTime, _deSpawn ??= () => QZPool.DeSpawn(this));
}
