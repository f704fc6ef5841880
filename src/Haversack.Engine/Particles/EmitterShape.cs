namespace Haversack.Engine.Particles;

/// <summary>Where in its area an emitter's particles are born.</summary>
public enum EmitterShape
{
    /// <summary>Anywhere inside the ellipse.</summary>
    Circle,

    /// <summary>On the edge of the ellipse.</summary>
    Ring,

    Rectangle,
}
