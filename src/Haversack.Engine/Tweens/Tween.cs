namespace Haversack.Engine.Tweens;

/// <summary>A change spread over time. It plays from the next tween update on; <see cref="TweenOptions"/> adjusts it until then.</summary>
public abstract partial class Tween
{
    internal const int Endless = -1;

    // Frame times are floats: sixty sixtieths must count as a whole second.
    private protected const double Tolerance = 1e-5;

    private double _elapsed;
    private int _loopsDone;
    private bool _hasBegun;
    private bool _isDone;
    private bool _isKilled;

    private protected Tween(Component? target, double seconds, Ease ease)
    {
        Target = target;
        LoopSeconds = Math.Max(0, seconds);
        Ease = ease;
        TweenRunner.Add(this);
    }

    /// <summary>Neither completed nor killed. A paused tween is alive.</summary>
    public bool IsAlive => !_isDone && !_isKilled;

    public bool IsPaused { get; private set; }

    /// <summary>For a routine to yield: waits until the tween has completed or was killed.</summary>
    public Wait UntilEnded => Wait.Until(() => !IsAlive);

    internal Component? Target { get; set; }

    internal Ease Ease { get; set; }

    internal float Delay { get; set; }

    internal int Loops { get; set; } = 1;

    internal LoopStyle LoopStyle { get; set; }

    internal bool IsUnscaled { get; set; }

    /// <summary>Played by a sequence, and no longer by the runner.</summary>
    internal bool IsNested { get; set; }

    internal Action? Updated { get; set; }

    internal Action? LoopEnded { get; set; }

    internal Action? Completed { get; set; }

    internal double TotalSeconds => Delay + (LoopSeconds * Loops);

    internal virtual bool HasLostTarget => Target is { IsAlive: false };

    private protected double LoopSeconds { get; set; }

    private protected bool IsRunning => IsAlive && !IsPaused;

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>Ends the tween where it is, without its callbacks. Harmless on one that has ended.</summary>
    public virtual void Kill() => _isKilled = true;

    internal void Advance(float seconds) => PlayTo(_elapsed += seconds);

    /// <summary>Plays forwards to a time since the tween's start, raising the callbacks on the way.</summary>
    internal void PlayTo(double time)
    {
        time -= Delay;
        if (!IsRunning || time < -Tolerance)
        {
            return;
        }

        if (!_hasBegun)
        {
            _hasBegun = true;
            Begin();
        }

        while (time + Tolerance >= (_loopsDone + 1) * LoopSeconds)
        {
            EndLoop();
            if (!IsRunning || (LoopSeconds == 0 && Loops == Endless))
            {
                return;
            }
        }

        PlayLoopTo((time / LoopSeconds) - _loopsDone);
    }

    /// <summary>Shows a moment that was played before, without callbacks.</summary>
    internal void ShowAt(double time)
    {
        if (!_hasBegun || _isKilled)
        {
            return;
        }

        var loops = time <= Delay ? 0 : Math.Min((time - Delay) / LoopSeconds, Loops);
        var loop = Math.Min((int)loops, Loops - 1);
        Show(Eased(loop, loops - loop));
    }

    /// <summary>Makes a step ready for its sequence's next loop. It keeps the start value it read the first time.</summary>
    internal virtual void Rewind()
    {
        ShowAt(0);
        _loopsDone = 0;
        _isDone = false;
    }

    /// <summary>Reads the start value.</summary>
    private protected virtual void Begin()
    {
    }

    private protected abstract void Show(float share);

    private protected virtual void Play(float share) => Show(share);

    private protected virtual void PrepareNextLoop()
    {
    }

    private bool RunsBackwards(int loop) => LoopStyle == LoopStyle.Yoyo && loop % 2 == 1;

    private float Eased(int loop, double share) => Ease.At((float)(RunsBackwards(loop) ? 1 - share : share));

    private void PlayLoopTo(double share)
    {
        if (RunsBackwards(_loopsDone))
        {
            Show(Eased(_loopsDone, share));
        }
        else
        {
            Play(Eased(_loopsDone, share));
        }

        if (IsAlive)
        {
            Log.Guard(Updated);
        }
    }

    private void EndLoop()
    {
        PlayLoopTo(1);
        if (!IsRunning)
        {
            return;
        }

        _loopsDone++;
        Log.Guard(LoopEnded);
        if (_isKilled)
        {
            return;
        }

        if (_loopsDone == Loops)
        {
            _isDone = true;
            Log.Guard(Completed);
        }
        else if (!RunsBackwards(_loopsDone))
        {
            PrepareNextLoop();
        }
    }
}
