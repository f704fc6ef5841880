namespace Haversack.Engine.Tweens;

/// <summary>Plays tweens, waits and calls on one timeline. Give a step its own options before adding it.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(double Start, Tween Tween)> _steps = [];
    private double _lastStart;

    internal TweenSequence()
        : base(null, 0, Ease.Linear)
    {
    }

    internal override bool HasLostTarget => base.HasLostTarget || _steps.Exists(static step => step.Tween.HasLostTarget);

    /// <summary>Adds a step that starts when everything before it has ended.</summary>
    public TweenSequence Then(Tween step) => Add(_lastStart = LoopSeconds, step);

    /// <summary>Adds a step that starts together with the one last added by a "then".</summary>
    public TweenSequence With(Tween step) => Add(_lastStart, step);

    /// <summary>Adds a step that starts at a time since the start of the sequence.</summary>
    public TweenSequence At(float seconds, Tween step) => Add(seconds, step);

    public TweenSequence ThenWait(float seconds)
    {
        _lastStart = LoopSeconds;
        LoopSeconds += Math.Max(0, seconds);
        return this;
    }

    public TweenSequence ThenCall(Action call) => Then(After(0, call));

    public override void Kill()
    {
        base.Kill();
        foreach ((_, Tween step) in _steps)
        {
            step.Kill();
        }
    }

    internal override void Rewind()
    {
        base.Rewind();
        PrepareNextLoop();
    }

    private protected override void Play(float share)
    {
        for (var i = 0; i < _steps.Count && IsRunning; i++)
        {
            _steps[i].Tween.PlayTo(TimeAt(share) - _steps[i].Start);
        }
    }

    // Last step first, so that of several steps on one value the earliest one still under way has the last word.
    private protected override void Show(float share)
    {
        for (var i = _steps.Count - 1; i >= 0; i--)
        {
            var time = TimeAt(share) - _steps[i].Start;
            if (time <= _steps[i].Tween.TotalSeconds + Tolerance)
            {
                _steps[i].Tween.ShowAt(time);
            }
        }
    }

    private protected override void PrepareNextLoop()
    {
        for (var i = _steps.Count - 1; i >= 0; i--)
        {
            _steps[i].Tween.Rewind();
        }
    }

    private double TimeAt(float share) => share * LoopSeconds;

    private TweenSequence Add(double start, Tween step)
    {
        if (step.Loops == Endless || step.IsNested)
        {
            throw new ArgumentException("A step must have an end, and belong to one sequence only.", nameof(step));
        }

        step.IsNested = true;
        var index = _steps.Count;
        while (index > 0 && _steps[index - 1].Start > start)
        {
            index--;
        }

        _steps.Insert(index, (start, step));
        LoopSeconds = Math.Max(LoopSeconds, start + step.TotalSeconds);
        return this;
    }
}
