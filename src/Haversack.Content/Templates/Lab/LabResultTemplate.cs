/*
 * Builds the popup that reveals a lab prize and hands its parts to a CollectWeaponPopup. The
 * content holds the particles, a ribbon, the ring with the stat's icon, an empty holder for the
 * prize, its name and a button. Positions are passed as transforms, so moving a group here moves
 * the matching point of the animation.
 */
namespace Haversack.Content.Templates;

/// <summary>The lab's result: a ring that jumps to the middle of the screen and bursts into the prize.</summary>
internal static class LabResultTemplate
{
    /// <summary>
    /// Alpha is 0 at both ends, so a glow neither pops in nor cuts off when the next one replaces
    /// it.
    /// </summary>
    private static readonly ParticleStyle Glow = new(EffectArt.Glow)
    {
        Burst = 1,
        Rate = 2,
        Size = 820,
        Lifetime = 1.6f,
        AlphaOverLife = Curve.Even(0, 0.35, 0),
    };

    private static readonly ParticleStyle Rings = new(EffectArt.Ring)
    {
        Burst = 1,
        Rate = 1.4f,
        Size = 900,
        Lifetime = 1.8f,
        SizeOverLife = Curve.Even(0.35, 1),
        AlphaOverLife = Curve.Even(0.8, 0.3, 0),
    };

    /// <summary>
    /// The burst gives a first shower, and the rate keeps stars coming after it.
    /// </summary>
    private static readonly ParticleStyle Stars = new(EffectArt.Star)
    {
        Burst = 16,
        Rate = 16,
        Size = (40, 100),
        Lifetime = (0.9, 1.5),
        Speed = (250, 520),
        Drag = 1.2f,
        Spin = (-120, 120),
        Shape = EmitterShape.Ring,
        Area = new Vector2(300),
    };

    public static SceneObject Build()
    {
        // The rings and stars are children of the burst, so switching that object off takes them
        // along. Start has no size or picture and only marks a place 480 below the middle. The
        // ring is a gold disc with a night disc over it, which leaves a gold rim.
        var content = Layouts.Group(
            "Content",
            Placement.Fill(),
            Emitter("Burst", Glow, out var burst).With(Emitter("Rings", Rings, out var rings), Emitter("Stars", Stars, out var stars)),
            Panels.Ribbon("Eureka!", Placement.Center(720, 160).At(0, 560), Palette.Green),
            Layouts.Group("Start", Placement.Center(0, 0).At(0, -480)).Keep(out var start),
            Pictures.Of(Shapes.Disc(Palette.Gold), Placement.Center(460, 460)).Keep(out var ring).With(
                Pictures.Of(Shapes.Disc(Palette.Night), Placement.Fill(44)),
                Pictures.Of(Icons.Star, Placement.Center(270, 270)).Bind(out Image icon)),
            Layouts.Group("Prize", Placement.Center(0, 0)).Keep(out var holder),
            Labels.OnColor("", 76, Placement.Center(900, 110).At(0, -280)).Bind(out RichText name),
            Buttons.Text(Palette.Gold, "Continue", Placement.Center(460, 150).At(0, -640))
                .Selectable()
                .Bind(out Button close)
                .Bind(out CustomSelectViews closeLook));

        // The prize holder serves twice, as parent of the model and as the middle position, so the
        // two cannot drift apart.
        return Popup.Bare("Lab result", content, dimming: 0.93f).With(new CollectWeaponPopup
        {
            iconStat = icon,
            nameStat = name,
            particleMain = burst,
            particleRing = rings,
            particleStar = stars,
            modelHolder = holder.Transform,
            ringBeginHolder = ring.Transform,
            posBegin = start.Transform,
            posMiddle = holder.Transform,
            maxScaleModel = 1.9f,
            closeBtn = close,
            closeLook = closeLook,
        });
    }

    /// <summary>
    /// The emitter plays whenever its object is enabled, without a separate call.
    /// </summary>
    private static SceneObject Emitter(string name, ParticleStyle style, out ParticleEmitter emitter) =>
        new(name, Placement.Center(0, 0)) { (emitter = new ParticleEmitter(style) { PlayWhenEnabled = true }) };
}
