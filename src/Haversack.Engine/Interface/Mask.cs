namespace Haversack.Engine.Interface;

/// <summary>Cuts everything on and below its object to its rectangle, for drawing and for the pointer.</summary>
public sealed class Mask : Component;
