namespace Haversack.Engine.Particles;

/// <summary>
/// What an emitter sends out. Lengths are in its object's own units (world units, or design pixels in the interface),
/// times in seconds and angles in degrees anticlockwise from the right.
/// </summary>
public sealed record ParticleStyle(Sprite Sprite)
{
    private static readonly Curve LateFade = new((0.6, 1), (1, 0));

    /// <summary>Particles sent out at once when the emitter starts.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    public Spread Lifetime { get; init; } = 1;

    /// <summary>The width of a particle.</summary>
    public required Spread Size { get; init; }

    public Spread Speed { get; init; }

    /// <summary>Null for outwards from the middle of the shape.</summary>
    public Spread? Direction { get; init; }

    /// <summary>How quickly the start speed dies away: a particle comes to rest after speed / drag.</summary>
    public float Drag { get; init; }

    /// <summary>The acceleration downwards; negative for what rises.</summary>
    public float Gravity { get; init; }

    public Spread Angle { get; init; }

    /// <summary>Adds the direction in which a particle set out to its angle, for sparks and rays.</summary>
    public bool FacesDirection { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    public EmitterShape Shape { get; init; }

    /// <summary>The width and height of the shape; none for a point.</summary>
    public Vector2 Area { get; init; }

    public Curve? SizeOverLife { get; init; }

    public Curve AlphaOverLife { get; init; } = LateFade;

    /// <summary>The tint that a particle takes on over its life, on top of the emitter's colour.</summary>
    public Color EndTint { get; init; } = Color.White;
}
