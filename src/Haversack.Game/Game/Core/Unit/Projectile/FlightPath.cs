namespace Haversack.Game.Core;

/// <summary>The arc of one shot: a parabola over the line from the shooter to a goal that may move.</summary>
/// <param name="Distance">The horizontal distance to the goal at the launch.</param>
internal readonly record struct FlightPath(Vector2 Start, float Distance, float Height, float Speed)
{
    private const float SameX = 0.0001f;
    private const float SameY = 0.02f;
    private const float LandingDistance = 0.1f;

    public Vector2 Next(Vector2 current, Vector2 goal, float seconds, float gameSpeed)
    {
        var step = seconds * Speed;
        var x = Maths.MoveTowards(current.X, goal.X, step);
        var isAboveOrBelow = Math.Abs(current.X - goal.X) < SameX && Math.Abs(current.Y - goal.Y) > SameY;
        if (isAboveOrBelow || Distance < SameX)
        {
            return new Vector2(x, Maths.MoveTowards(current.Y, goal.Y, step * gameSpeed));
        }

        var baseY = Math.Abs(x - goal.X) < LandingDistance ? current.Y : Start.Y;
        var share = Maths.Clamp01(Math.Abs(x - Start.X) / Distance);
        var arc = Height * (x - goal.X) * (x - Start.X) / (-0.25f * Distance * Distance);
        return new Vector2(x, float.Lerp(baseY, goal.Y, share) + arc);
    }
}
