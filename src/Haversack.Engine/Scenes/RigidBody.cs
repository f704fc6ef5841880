namespace Haversack.Engine.Scenes;

/// <summary>A body without collisions, moved by position. A move takes effect at the end of its physics step.</summary>
public sealed class RigidBody : Component
{
    private static readonly RunStatic<List<RigidBody>> Bodies = new(() => []);

    private Vector2? _target;

    public Vector2 Position => Transform.Position.XY();

    /// <summary>World units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second.</summary>
    public float AngularVelocity { get; set; }

    public void MovePosition(Vector2 position) => _target = position;

    internal static void ApplyMoves()
    {
        foreach (var body in Bodies.Value)
        {
            body.ApplyMove();
        }
    }

    protected override void OnEnabled() => Bodies.Value.Add(this);

    protected override void OnDisabled()
    {
        _target = null;
        Bodies.Value.Remove(this);
    }

    private void ApplyMove()
    {
        if (_target is not null || Velocity != Vector2.Zero)
        {
            Transform.Position = (_target ?? Position + (Velocity * Time.PhysicsStep)).WithZ(Transform.Position.Z);
            _target = null;
        }

        if (AngularVelocity != 0)
        {
            Transform.LocalAngle += AngularVelocity * Time.PhysicsStep;
        }
    }
}
