namespace Haversack.Engine.Animation;

/// <summary>One piece of a rig. The picture is cut down to its painted area when it is first drawn; the root bone has none.</summary>
internal sealed record Bone(string Name, int Parent, Vector2 Pivot, bool IsHidden, Lazy<(Sprite Sprite, Rect Area)?> Picture);
