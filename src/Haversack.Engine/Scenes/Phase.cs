namespace Haversack.Engine.Scenes;

/// <summary>The callbacks that repeat while a component is enabled.</summary>
[Flags]
internal enum Phase
{
    None = 0,
    PhysicsStep = 1,
    Frame = 2,
    Animation = 4,
    LateFrame = 8,
}
