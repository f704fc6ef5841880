namespace Haversack.Engine.Animation;

/// <summary>
/// Key frames on properties of scene objects, and events, for a <see cref="ClipPlayer"/>. It is declared in the recipe that builds
/// those objects. Times are shares of the clip.
/// </summary>
public sealed class ObjectClip(string name, float seconds)
{
    private readonly List<(Action<float> Set, Curve Curve)> _channels = [];

    public string Name => name;

    public float Seconds { get; } = seconds > 0 ? seconds : throw new ArgumentOutOfRangeException(nameof(seconds));

    public bool Loops { get; init; }

    /// <summary>In order of time.</summary>
    internal List<(float Time, Action Call)> Events { get; } = [];

    public ObjectClip Value(Action<float> set, params Key[] keys)
    {
        _channels.Add((set, new Curve(keys)));
        return this;
    }

    /// <summary>Moves the object sideways from where it stands when the clip is declared.</summary>
    public ObjectClip X(Transform target, params Key[] keys) => Move(target, Axis.Horizontal, keys);

    /// <summary>Moves the object upwards from where it stands when the clip is declared.</summary>
    public ObjectClip Y(Transform target, params Key[] keys) => Move(target, Axis.Vertical, keys);

    public ObjectClip Angle(Transform target, params Key[] keys) => Value(angle => target.LocalAngle = angle, keys);

    public ObjectClip Scale(Transform target, params Key[] keys) => Value(scale => target.LocalScale = new Vector3(scale, scale, 1), keys);

    public ObjectClip Alpha(Renderer target, params Key[] keys) => Value(alpha => target.Alpha = alpha, keys);

    public ObjectClip Alpha(CanvasGroup target, params Key[] keys) => Value(alpha => target.Alpha = alpha, keys);

    public ObjectClip Event(double time, Action call)
    {
        Events.Insert(Events.FindLastIndex(entry => entry.Time <= time) + 1, (Maths.Clamp01((float)time), call));
        return this;
    }

    internal void Apply(float progress)
    {
        foreach (var (set, curve) in _channels)
        {
            set(curve.At(progress));
        }
    }

    // Anchored positions, since the object may not be in its parent yet.
    private ObjectClip Move(Transform target, Axis axis, Key[] keys)
    {
        var index = (int)axis;
        if (target is RectTransform rect)
        {
            var anchored = rect.AnchoredPosition[index];
            return Value(shift => rect.AnchoredPosition = rect.AnchoredPosition.WithElement(index, anchored + shift), keys);
        }

        var local = target.LocalPosition[index];
        return Value(shift => target.LocalPosition = target.LocalPosition.WithElement(index, local + shift), keys);
    }
}
