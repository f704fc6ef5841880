namespace Haversack.Engine.Interface;

/// <summary>An invisible rectangle that stops the pointer.</summary>
public class PointerArea : Graphic
{
    public PointerArea() => BlocksPointer = true;

    internal override void Draw(Painter painter) { }
}
