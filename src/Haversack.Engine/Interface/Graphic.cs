namespace Haversack.Engine.Interface;

/// <summary>A renderer that fills its object's rectangle and may stop the pointer.</summary>
public abstract class Graphic : Renderer
{
    public bool BlocksPointer { get; set; }

    internal bool IsHit(Vector2 world) =>
        Transform.TryToLocalPoint(world, out var local) && RectTransform.Rect.Contains(local) && IsSolidAt(local);

    internal virtual bool IsSolidAt(Vector2 local) => true;
}
