namespace Haversack.Engine.Driving;

/// <summary>An object, and a point at which the pointer hits it.</summary>
public sealed record Aim(SceneObject Target, Vector2 Point);
