namespace Haversack.Engine.Animation;

/// <summary>One playing of a clip on a skeleton. Once it is cleared or replaced, its handlers hear nothing more.</summary>
public sealed class SkeletonTrack : Playback
{
    private readonly BoundClip _bound;

    internal SkeletonTrack(BoundClip bound, bool loops, float speed)
        : base(loops)
    {
        _bound = bound;
        Speed = speed;
    }

    /// <summary>The clip reached one of its events; the argument is the event's name.</summary>
    public event Action<string>? EventRaised;

    /// <summary>The clip reached its end: once, or at the end of every loop.</summary>
    public event Action? Completed;

    public SkeletonClip Clip => _bound.Clip;

    public float Speed { get; set; }

    internal void Apply(Pose pose) => _bound.Apply(pose, Progress);

    internal void PlayFor(Skeleton skeleton, float seconds) => Advance(skeleton, seconds * Speed / Clip.Seconds);

    private protected override float? EventTime(int index) => index < Clip.Events.Length ? Clip.Events[index].Time : null;

    private protected override void OnEvent(int index) =>
        Log.Guard((Handler: EventRaised, Clip.Events[index].Name), static call => call.Handler?.Invoke(call.Name));

    private protected override void OnLoopEnd() => Log.Guard(Completed);
}
