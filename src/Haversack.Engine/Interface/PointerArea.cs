namespace Haversack.Engine.Interface;

/// <summary>An invisible rectangle that stops the pointer.</summary>
public class PointerArea : Graphic
{
    public PointerArea() => BlocksPointer = true;

    internal override void Draw(Painter painter) { }

    /// <summary>An image on the same object that lets the pointer through its clear parts shapes the area too.</summary>
    internal override bool IsSolidAt(Vector2 local) => Object.Find<Image>()?.IsSolidAt(local) ?? true;
}
