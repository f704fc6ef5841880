namespace Haversack.Engine.Input;

/// <summary>
/// The mouse or finger, in world coordinates. The host reports what it does; the game hears of it at the start of a frame.
/// </summary>
public static class Pointer
{
    private static readonly RunStatic<PointerRouter> State = new(() => new PointerRouter());

    public static Vector2 Position => Router.Position;

    public static bool IsDown => Router.IsDown;

    /// <summary>True during the frame in which the pointer went up.</summary>
    public static bool WasReleased => Router.WasReleased;

    public static Selection Selection => Router.Selection;

    internal static PointerRouter Router => State.Value;

    public static void Move(Vector2 position) => Router.Report(Router.Latest with { Position = position });

    public static void Press() => Router.Report(Router.Latest with { IsDown = true });

    public static void Release() => Router.Report(Router.Latest with { IsDown = false });

    public static void TurnWheel(float notches) => Router.Report(Router.Latest with { Wheel = notches });

    /// <summary>The topmost blocking graphic at the point or, where there is none, the nearest collider.</summary>
    public static PointerHit? HitTest(Vector2 position) => Router.HitTest(position);
}
