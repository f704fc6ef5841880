namespace Haversack.Engine.Input;

/// <summary>The pointer's state as the host reported it, with any turn of the wheel.</summary>
internal readonly record struct PointerEvent(Vector2 Position, bool IsDown, float Wheel = 0);
