namespace QZLib;

/// <summary>Turns transforms in the plane.</summary>
public static class TransformUtils
{
    /// <summary>Points the transform's x axis along the direction.</summary>
    public static void LookAtDirection(this Transform transform, Vector2 direction) =>
        transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(direction.Y, direction.X));
}
