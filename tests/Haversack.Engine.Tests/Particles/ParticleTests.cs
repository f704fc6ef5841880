/*
 * Runs emitters for set times and checks their particles by the colours in screenshots, or by
 * whether the emitter and its object are still active. The emitters share the Square style, a
 * white square half a unit wide, and vary it per test. Add places an emitter at the origin, and
 * the driver's Wait moves time along.
 */
namespace Haversack.Engine.Tests.Particles;

public sealed class ParticleTests : IDisposable
{
    private const string Svg = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><path d="M0 0H8V8H0Z" fill="#fff"/></svg>""";

    private static readonly ParticleStyle Square = new(new Sprite("Square", Svg)) { Size = 0.5 };

    private readonly Driver _driver = new();

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void AParticleFliesAndFallsInTheEmittersColour()
    {
        var emitter = Add(new ParticleEmitter(Square with { Burst = 1, Direction = 0, Speed = 4, Gravity = 16 }));
        emitter.Color = new Color(1, 0, 0);
        emitter.Play();
        _driver.Wait(0.5);
        // After half a second the particle is at x = 4 × 0.5 = 2 and y = -16 × 0.5² / 2 = -2, and
        // has left the origin.
        Assert.Equal((Color.Black, emitter.Color), (ColorAt(0, 0), ColorAt(2, -2)));
        // Clear removes particles still in flight at once, without another frame.
        emitter.Clear();
        Assert.Equal(Color.Black, ColorAt(2, -2));
    }

    [Fact]
    public void AStreamFillsItsRenderersBoundsAndDiesOutAfterStop()
    {
        var picture = new SpriteRenderer { Size = new Vector2(2, 1) };
        Stage.Add(new SceneObject("Picture", 2, 3) { picture });
        // The emitter stands at the origin, but its shape comes from the picture, which spans x 1
        // to 3 and y 2.5 to 3.5.
        var emitter = Add(new ParticleEmitter(Square with { Rate = 300, Shape = EmitterShape.Rectangle }) { ShapeRenderer = picture });
        emitter.Play();
        _driver.Wait(3);
        emitter.Stop();
        _driver.Wait(0.2);
        // Shortly after Stop the existing particles are still visible near the picture's edge, and
        // none is seen half a unit above it. They have to die out before IsPlaying turns false.
        Assert.Equal((Color.White, Color.Black), (ColorAt(2.8f, 3), ColorAt(2, 4)));
        _driver.Wait(0.9);
        Assert.False(emitter.IsPlaying);
    }

    [Fact]
    public void AnEffectDeactivatesItselfAfterItsLongestEmitterEveryTimeItIsUsed()
    {
        var effect = Stage.Add(new SceneObject("Effect")
        {
            new ParticleEmitter(Square with { Burst = 3, Lifetime = 0.2 }) { PlayWhenEnabled = true, DeactivateWhenDone = true },
            new SceneObject("Smoke") { new ParticleEmitter(Square with { Rate = 10, Duration = 0.5f, Lifetime = (0.2, 0.5) }) },
        });
        for (var use = 0; use < 2; use++)
        {
            // The second round reactivates the object that the effect switched off itself, so
            // playing has to start afresh.
            effect.SetActive(true);
            _driver.Wait(0.9);
            Assert.True(effect.IsActive);
            _driver.Wait(0.2);
            Assert.False(effect.IsActive);
        }
    }

    private static ParticleEmitter Add(ParticleEmitter emitter) => Stage.Add(new SceneObject("Emitter")).Add(emitter);

    private static Color ColorAt(float x, float y)
    {
        // Each call takes its own screenshot, and no time passes between two calls in one
        // assertion.
        using var shot = new Screenshot(135);
        return shot.ColorAt(new Vector2(x, y));
    }
}
