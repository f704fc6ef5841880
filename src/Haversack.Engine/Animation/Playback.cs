namespace Haversack.Engine.Animation;

/// <summary>The clock of one playing of a clip. It raises each event and each loop end once, however long a frame is.</summary>
public abstract class Playback
{
    private int _nextEvent;

    private protected Playback(bool loops) => Loops = loops;

    public bool Loops { get; }

    /// <summary>How far the current loop has come, from 0 to 1.</summary>
    public float Progress { get; private set; }

    /// <summary>Played to its end, stopped or replaced.</summary>
    public bool IsOver { get; private set; }

    internal void End() => IsOver = true;

    /// <summary>Moves on by a share of the clip. Any handler may end the playback or switch its owner off.</summary>
    private protected void Advance(Component owner, float share)
    {
        var goal = Progress + Math.Max(0, share);
        while (!IsOver && owner.IsActiveAndEnabled)
        {
            if (EventTime(_nextEvent) is { } time && time <= goal)
            {
                Progress = time;
                OnEvent(_nextEvent++);
            }
            else if (goal >= 1)
            {
                goal--;
                _nextEvent = 0;
                IsOver = !Loops;
                Progress = Loops ? 0 : 1;
                OnLoopEnd();
            }
            else
            {
                Progress = goal;
                return;
            }
        }
    }

    /// <summary>Null past the last event.</summary>
    private protected abstract float? EventTime(int index);

    private protected abstract void OnEvent(int index);

    private protected abstract void OnLoopEnd();
}
