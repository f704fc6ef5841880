namespace QZLib;

public static partial class GameUtils
{
    /// <summary>The y and w parts of the rotation that looks along p1 − p2, not renormalised.</summary>
    public static Quaternion ToRotationY(Vector3 p1, Vector3 p2) => LookAlong(p1 - p2) with { X = 0, Z = 0 };

    /// <summary>The z and w parts of the rotation that looks along p1 − p2, not renormalised.</summary>
    public static Quaternion ToRotationZ(Vector3 p1, Vector3 p2) => LookAlong(p1 - p2) with { X = 0, Y = 0 };

    /// <summary>The launch speed of a throw that peaks at <paramref name="maxH"/> and lands after <paramref name="time"/>.</summary>
    public static float GetStartVo(Vector3 start, Vector3 end, float g, float maxH, float time)
    {
        var half = time / 2;
        return float.Hypot(Vector3.Distance(start, end) / time, (g / 2 * half * half + maxH) / half);
    }

    /// <summary>Where the line through p1 and p2 meets the line through q1 and q2.</summary>
    public static Vector2 GetIntersectionPointCoordinates(Vector2 p1, Vector2 p2, Vector2 q1, Vector2 q2, out bool found)
    {
        var d = Vector2.Cross(q2 - q1, p2 - p1);
        found = d != 0;
        return found ? q1 + (q2 - q1) * (Vector2.Cross(p1 - q1, p2 - p1) / d) : Vector2.Zero;
    }

    // Turns the z axis to the direction while keeping the x axis level.
    private static Quaternion LookAlong(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, float.Hypot(direction.X, direction.Z)), 0);
}
