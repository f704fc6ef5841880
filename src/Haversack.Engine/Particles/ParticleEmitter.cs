namespace Haversack.Engine.Particles;

/// <summary>
/// Sprite particles for the world and the interface, in the renderer's colour. They move with the object. A frame only advances a clock:
/// each particle is worked out from its number and age when it is drawn. Play, stop and clear also reach the emitters below.
/// </summary>
public sealed class ParticleEmitter(ParticleStyle style) : Renderer
{
    private ParticleEmitter[]? _family;
    private Random? _seeds;
    private int _seed;
    private double _time;
    private double _emissionEnd;
    private bool _isRunning;

    public bool PlayWhenEnabled { get; init; }

    /// <summary>Deactivates the object once the last particle on and below it is gone, so that a pool can use it again.</summary>
    public bool DeactivateWhenDone { get; init; }

    /// <summary>When set, the shape fills this renderer's picture in place of the style's area.</summary>
    public SpriteRenderer? ShapeRenderer { get; set; }

    /// <summary>True while particles are being sent out or may still be alive.</summary>
    public bool IsPlaying => _isRunning && _time < _emissionEnd + style.Lifetime.Max;

    private ParticleEmitter[] Family => _family ??= [.. Object.FindAllBelow<ParticleEmitter>()];

    /// <summary>Starts from the beginning.</summary>
    public void Play() => Array.ForEach(Family, static emitter => emitter.Restart());

    /// <summary>Sends out no more; the particles under way live on.</summary>
    public void Stop() => Array.ForEach(Family, static emitter => emitter._emissionEnd = Math.Min(emitter._emissionEnd, emitter._time));

    /// <summary>Stops and takes all particles away.</summary>
    public void Clear() => Array.ForEach(Family, static emitter => emitter._isRunning = false);

    internal override void OnAnimate()
    {
        if (!_isRunning)
        {
            return;
        }

        _time += Time.Delta;
        if (DeactivateWhenDone && !Array.Exists(Family, static emitter => emitter is { IsPlaying: true, IsActiveAndEnabled: true }))
        {
            Object.SetActive(false);
        }
    }

    internal override void Draw(Painter painter)
    {
        if (!IsPlaying)
        {
            return;
        }

        var shape = ShapeArea();
        for (var i = 0; i < style.Burst && _time < style.Lifetime.Max; i++)
        {
            DrawParticle(painter, shape, ~i, (float)_time);
        }

        if (style.Rate > 0)
        {
            var oldest = (int)Math.Max(0, (_time - style.Lifetime.Max) * style.Rate);
            for (var i = oldest; i < Math.Min(_time, _emissionEnd) * style.Rate; i++)
            {
                DrawParticle(painter, shape, i, (float)(_time - (i / (double)style.Rate)));
            }
        }
    }

    protected override void OnEnabled()
    {
        if (PlayWhenEnabled)
        {
            Play();
        }
    }

    protected override void OnDisabled() => _isRunning = false;

    private static Vector2 Towards(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    private void Restart()
    {
        _seed = (_seeds ??= Chance.NewGenerator()).Next();
        _time = 0;
        _emissionEnd = style.Rate > 0 ? style.Duration : 0;
        _isRunning = true;
    }

    private Rect ShapeArea() => ShapeRenderer is { IsAlive: true } picture && Matrix3x2.Invert(Transform.ToWorld, out var toLocal)
        ? picture.LocalBounds.Transformed(picture.Transform.ToWorld * toLocal)
        : Rect.Around(Vector2.Zero, style.Area);

    private void DrawParticle(Painter painter, Rect shape, int number, float age)
    {
        var dice = new ParticleDice(_seed, number);
        var life = age / dice.Next(style.Lifetime);
        if (life >= 1)
        {
            return;
        }

        var outwards = 360 * dice.Next();
        var start = style.Shape switch
        {
            EmitterShape.Rectangle => shape.PointAt(new Vector2(dice.Next(), dice.Next())),
            EmitterShape.Ring => shape.Center + (Towards(outwards) * shape.Size / 2),
            _ => shape.Center + (Towards(outwards) * shape.Size / 2 * MathF.Sqrt(dice.Next())),
        };
        var direction = style.Direction is { } spread ? dice.Next(spread) : outwards;
        var distance = dice.Next(style.Speed) * (style.Drag > 0 ? (1 - MathF.Exp(-style.Drag * age)) / style.Drag : age);
        var position = start + (Towards(direction) * distance) - (Vector2.UnitY * (style.Gravity * age * age / 2));
        var angle = dice.Next(style.Angle) + (dice.Next(style.Spin) * age) + (style.FacesDirection ? direction : 0);
        var width = dice.Next(style.Size) * (style.SizeOverLife?.At(life) ?? 1);
        var tint = Color * Color.Lerp(Color.White, style.EndTint, life);

        painter.DrawSprite(
            style.Sprite,
            Matrix3x2.CreateRotation(float.DegreesToRadians(angle)) * Matrix3x2.CreateTranslation(position) * Transform.ToWorld,
            Rect.Around(Vector2.Zero, style.Sprite.Size * (width / style.Sprite.Size.X)),
            tint.WithAlpha(tint.A * style.AlphaOverLife.At(life)),
            detail: Math.Max(1, style.Size.Max / width));
    }
}
