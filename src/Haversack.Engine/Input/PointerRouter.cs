/*
 * Queues the host's reports and plays them to the scene when Deliver runs, which is meant to
 * happen once a frame. A press hit-tests the pointer and remembers the receiver; while the button
 * stays down, Hold tells that receiver and, after enough travel, offers the press to a drag
 * handler; Release ends whichever of the two is left. Hit tests try graphics from the top down and
 * then colliders.
 */
namespace Haversack.Engine.Input;

/// <summary>Turns the host's reports into presses, drags, clicks and wheel turns on scene objects.</summary>
internal sealed class PointerRouter
{
    /// <summary>How far a press may travel and still be a click.</summary>
    private const float DragThreshold = 20 / Display.PixelsPerUnit;

    private readonly Queue<PointerEvent> _events = new();
    private readonly DrawList _drawList = new();
    /// <summary>
    /// Set from the press until the pointer has travelled past the threshold, and so also the sign
    /// that no drag has been offered yet.
    /// </summary>
    private PointerHit? _pressHit;
    private Vector2 _pressPosition;
    private SceneObject? _pressed;
    private IDragHandler? _dragged;

    public PointerEvent Latest { get; private set; }

    public Vector2 Position { get; private set; }

    public bool IsDown { get; private set; }

    public bool WasReleased { get; private set; }

    public Selection Selection { get; } = new();

    public void Report(PointerEvent report)
    {
        _events.Enqueue(report);
        // The next report is built from this one, so a wheel turn left in it would be delivered
        // again with the next move.
        Latest = report with { Wheel = 0 };
    }

    /// <summary>Takes at most one press or release a frame, so that the game sees each of a quick series in its own frame.</summary>
    public void Deliver()
    {
        WasReleased = false;
        var wantsDown = IsDown;
        // Stops after the report that changes the button and leaves the rest queued: press,
        // release, press takes three frames. Moves before the change collapse into the last
        // position, but each wheel turn is tested at its own.
        while (wantsDown == IsDown && _events.TryDequeue(out var report))
        {
            (Position, wantsDown) = (report.Position, report.IsDown);
            if (report.Wheel != 0 && HitTest(Position)?.Handlers<IWheelHandler>().FirstOrDefault() is { } wheel)
            {
                Log.Guard((wheel, report.Wheel), static call => call.wheel.OnWheel(call.Wheel));
            }
        }

        // Also in the frame of the release: a quick flick must reach its end point before it is let go.
        if (IsDown)
        {
            Hold();
        }

        if (wantsDown != IsDown)
        {
            // Set before the handlers run, so that they read the new state.
            IsDown = wantsDown;
            Log.Guard(IsDown ? Press : Release);
        }
    }

    public PointerHit? HitTest(Vector2 position) => HitTest(_drawList.Build(), position);

    /// <summary>The graphics that stop the pointer, from back to front, for many hit tests of one moment.</summary>
    public DrawItem[] Blockers() => [.. _drawList.Build().ToArray().Where(item => item.Owner is Graphic { BlocksPointer: true })];

    public static PointerHit? HitTest(ReadOnlySpan<DrawItem> items, Vector2 position)
    {
        for (var i = items.Length - 1; i >= 0; i--)
        {
            if (items[i] is { Owner: Graphic { BlocksPointer: true } graphic, Inherited: { BlocksPointer: true } inherited }
                && inherited.Clip.Contains(position) && graphic.IsHit(position))
            {
                // A graphic that is not interactable still counts as hit: it shields what lies
                // below, while its hit yields no handlers.
                return new PointerHit(graphic.Object, inherited.Interactable);
            }
        }

        return Display.WorldRect.Contains(position) && Collider.At(position) is { } collider ? new PointerHit(collider.Object, true) : null;
    }

    private static void Tell(SceneObject? receiver, Action<IPointerHandler> call)
    {
        // The count is read afresh each round, since a handler may add or remove components. For a
        // null receiver the comparison is false and nothing runs.
        for (var i = 0; i < receiver?.Components.Count; i++)
        {
            if (receiver.Components[i] is { IsActiveAndEnabled: true } and IPointerHandler handler)
            {
                Log.Guard(handler, call);
            }
        }
    }

    private void Press()
    {
        _pressPosition = Position;
        _pressHit = HitTest(Position);
        _pressed = _pressHit?.Receiver;
        // A press on anything but an interface object clears the selection.
        Selection.Current = _pressed?.Transform is RectTransform ? _pressed : null;
        Tell(_pressed, static handler => handler.OnPress());
    }

    private void Hold()
    {
        if (_pressHit is { } hit && Vector2.Distance(Position, _pressPosition) > DragThreshold)
        {
            // Cleared first, so a press is offered as a drag just once. If no handler wants it,
            // the press goes on and can still end in a click.
            _pressHit = null;
            Log.Guard((Router: this, hit), static call => call.Router.OfferDrag(call.hit));
        }

        Tell(_pressed, static handler => handler.OnHold());
        if (_dragged is Component { IsActiveAndEnabled: true })
        {
            Log.Guard((_dragged, Position), static call => call._dragged.OnDrag(call.Position));
        }
    }

    private void OfferDrag(PointerHit hit)
    {
        // Handlers come from the hit object upwards, so the innermost willing one wins.
        _dragged = hit.Handlers<IDragHandler>().FirstOrDefault(handler => handler.WantsDrag(Position - _pressPosition));
        if (_dragged is not null)
        {
            Tell(_pressed, static handler => handler.OnRelease());
            _pressed = null;
            // Begins where the press began; Hold then sends the current position in the same
            // frame.
            _dragged.OnDragBegin(_pressPosition);
        }
    }

    private void Release()
    {
        // Copied and cleared before any handler runs, so an exception in one leaves no stale press
        // or drag.
        var (pressed, dragged) = (_pressed, _dragged);
        (_pressHit, _pressed, _dragged, WasReleased) = (null, null, null, true);
        dragged?.OnDragEnd();
        Tell(pressed, static handler => handler.OnRelease());
        if (pressed is not null && HitTest(Position)?.Receiver == pressed)
        {
            Tell(pressed, static handler => handler.OnClick());
        }
    }
}
