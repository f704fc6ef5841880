namespace Haversack.Engine.Interface;

/// <summary>
/// A window onto longer content, which it masks and moves along one axis: by dragging, with inertia and soft edges, and by the wheel.
/// </summary>
public class ScrollView(Axis axis, SceneObject content) : PointerArea, IDragHandler, IWheelHandler
{
    /// <summary>Design pixels a notch.</summary>
    internal const float WheelStep = 180;

    private const float Friction = 2.5f;
    private const float EdgeFriction = 30;
    private const float GlideRate = 14;
    private const float SpeedSmoothing = 20;
    private const float RestingSpeed = 10;
    private const float LongestStretch = 240;

    private float _speed;
    private float? _goal;
    private Tween? _tween;

    /// <summary>While dragging: the point of the content under the pointer, counted from its start.</summary>
    private float? _grip;

    public Axis Axis => axis;

    public RectTransform Content { get; } = content.RectTransform;

    /// <summary>How far the content is scrolled from its top or left edge. It leaves its range while an edge is stretched.</summary>
    public float Offset { get; private set; }

    public float LargestOffset => Math.Max(0, Content.Size[(int)axis] - ViewLength);

    /// <summary>0 at the left, 1 at the right.</summary>
    public float HorizontalPosition
    {
        get => Share(Axis.Horizontal);
        set => ScrollToShare(Axis.Horizontal, value);
    }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalPosition
    {
        get => 1 - Share(Axis.Vertical);
        set => ScrollToShare(Axis.Vertical, 1 - value);
    }

    public bool IsMoving => _speed != 0 || _goal is not null || _grip is not null || _tween is { IsAlive: true };

    internal float ViewLength => RectTransform.Size[(int)axis];

    /// <summary>Goes to an offset within the range: at once, or in a tween that the player can interrupt.</summary>
    public void ScrollTo(float offset, float seconds = 0, Ease ease = Ease.Linear)
    {
        Halt();
        if (seconds > 0)
        {
            _tween = Tween.Value(() => Offset, Show, Clamp(offset), seconds).WithEase(ease).BoundTo(this);
        }
        else
        {
            Show(Clamp(offset));
        }
    }

    bool IDragHandler.WantsDrag(Vector2 travel) => LargestOffset > 0 && MathF.Abs(travel[(int)axis]) >= MathF.Abs(travel[1 - (int)axis]);

    void IDragHandler.OnDragBegin(Vector2 position)
    {
        Halt();
        _grip = Offset + DistanceFromStart(position);
    }

    void IDragHandler.OnDrag(Vector2 position)
    {
        if (_grip is not { } grip)
        {
            return;
        }

        var wanted = grip - DistanceFromStart(position);
        var beyond = wanted - Clamp(wanted);
        var offset = Clamp(wanted) + (beyond * LongestStretch / (MathF.Abs(beyond) + (2 * LongestStretch)));
        if (Time.UnscaledDelta > 0)
        {
            _speed = float.Lerp((offset - Offset) / Time.UnscaledDelta, _speed, Decay(SpeedSmoothing));
        }

        Show(offset);
    }

    void IDragHandler.OnDragEnd()
    {
        if (_grip is not null)
        {
            _grip = null;
            OnLetGo(_speed);
        }
    }

    void IWheelHandler.OnWheel(float notches)
    {
        if (_grip is null)
        {
            OnWheel(notches);
        }
    }

    /// <summary>How far a point of the world is from the view's top or left edge, along the axis.</summary>
    internal float DistanceFromStart(Vector2 world)
    {
        var local = Transform.ToLocalPoint(world);
        return axis == Axis.Horizontal ? local.X - RectTransform.Rect.Min.X : RectTransform.Rect.Max.Y - local.Y;
    }

    protected override void OnCreated()
    {
        if (Object.Find<Mask>() is null)
        {
            Object.Add(new Mask());
        }

        Content.SetParent(Transform, keepWorldPosition: false);
        Show(Offset);
    }

    protected override void OnDisabled()
    {
        var goal = _goal;
        Halt();
        Offset = Clamp(goal ?? Offset);
    }

    protected override void OnLateFrame() => Show(_grip is not null || _tween is { IsAlive: true } ? Offset : Coast());

    private protected void GlideTo(float offset)
    {
        Halt();
        _goal = Clamp(offset);
    }

    private protected virtual void OnWheel(float notches) => GlideTo((_goal ?? Offset) - (notches * WheelStep));

    private protected virtual void OnLetGo(float speed) { }

    private protected virtual void OnShown() { }

    private static float Decay(float rate) => MathF.Exp(-rate * Time.UnscaledDelta);

    private float Clamp(float offset) => Math.Clamp(offset, 0, LargestOffset);

    private float Share(Axis asked) => asked == axis ? Maths.InverseLerp(0, LargestOffset, Offset) : 0;

    private void ScrollToShare(Axis asked, float share)
    {
        if (asked == axis)
        {
            content.Find<ISelfSizing>()?.FitSize();
            ScrollTo(share * LargestOffset);
        }
    }

    private void Halt()
    {
        _tween?.Kill();
        (_speed, _goal, _grip) = (0, null, null);
    }

    private float Coast()
    {
        // A press catches the moving content.
        _speed *= Decay(Offset == Clamp(Offset) ? Friction : EdgeFriction);
        _speed = MathF.Abs(_speed) < RestingSpeed || Pointer.IsDown ? 0 : _speed;
        var offset = Offset + (_speed * Time.UnscaledDelta);
        var rest = Clamp(_goal ?? offset);
        if (MathF.Abs(offset - rest) > 0.5f)
        {
            return float.Lerp(rest, offset, Decay(GlideRate));
        }

        _goal = null;
        return rest;
    }

    // The content hangs by its start edge, so that a change of its length moves nothing that is in view.
    private void Show(float offset)
    {
        var (index, edge, sign) = axis == Axis.Horizontal ? (0, 0, -1) : (1, 1, 1);
        var length = Content.Size[index];
        Offset = offset;
        Content.AnchorMin = Content.AnchorMin.WithElement(index, edge);
        Content.AnchorMax = Content.AnchorMax.WithElement(index, edge);
        Content.Pivot = Content.Pivot.WithElement(index, edge);
        Content.SizeDelta = Content.SizeDelta.WithElement(index, length);
        Content.AnchoredPosition = Content.AnchoredPosition.WithElement(index, sign * offset);
        OnShown();
    }
}
