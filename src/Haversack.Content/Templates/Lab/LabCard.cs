/*
 * Builds one stat card whose front and back both exist from the start, the back being kept as
 * unknownObj. Everything tinted by tier is drawn three times and starts as Basic; the
 * ChangeImgOfUpgradeLab beside each image holds the sprites for all tiers. CardStatView receives
 * the references to these parts.
 */
namespace Haversack.Content.Templates;

/// <summary>A stat card of the lab, with the back that covers it until it is first rolled.</summary>
internal static class LabCard
{
    public static Vector2 Size => new(284, 328);

    public static Tone ToneOf(LabType tier) => tier switch
    {
        LabType.Basic => Palette.Green,
        LabType.Expert => Palette.Blue,
        _ => Palette.Violet,
    };

    /// <summary>
    /// The entry supplies only the object's name and the icon; both texts start empty. The second
    /// With has to follow the first, because it uses the variables that the first one's arguments
    /// set through Bind, Keep and out.
    /// </summary>
    public static SceneObject Build(LabInfo entry) => ByTier(tone => Shapes.Card(tone), Placement.Fill(), out var front)
        .Named($"{entry.statInfoType}")
        .With(
            Labels.OnColor("", 34, Placement.TopBand(76, 16).At(0, -10)).Wrapped().Bind(out RichText name),
            Pictures.OnCircle(entry.iconStat, Color.White.WithAlpha(0.45f), Placement.Top(140, 140).At(0, -88), out var icon),
            ByTier(tone => Shapes.Box(Color.Lerp(tone, Palette.Paper, 0.9f), 18), Placement.BottomBand(64, 22).At(0, 28), out var zone)
                .With(Labels.OnParchment("", 40, Placement.Fill(8)).Bind(out RichText value)),
            ByTier(tone => Shapes.Card(Dimmed(tone)), Placement.Fill(), out var back).Keep(out var unknown).With(
                Pictures.Of(EffectArt.Rays, Placement.Center(260, 260).At(0, 6)).Tinted(Color.White.WithAlpha(0.22f)),
                ByTier(Shapes.Disc, Placement.Center(140, 140).At(0, 6), out var seal).With(Labels.OnColor("?", 92, Placement.Fill()))))
        .With(
            new ChangeColorTextOfUpgradeLab
            {
                urtText = name,
                colorBasic = Pale(LabType.Basic),
                colorExpert = Pale(LabType.Expert),
                colorMaster = Pale(LabType.Master),
            }.Keep(out var nameLook),
            new CardStatView
            {
                unknownObj = unknown,
                myIcon = icon,
                myName = name,
                myValue = value,
                bgCard = front,
                bgCardUnknown = back,
                valueZone = zone,
                iconUnknown = seal,
                nameTxt = nameLook,
            });

    private static Color Pale(LabType tier) => Color.Lerp(ToneOf(tier), Color.White, 0.9f);

    /// <summary>
    /// Darkens from the tone's shade, so the back keeps a trace of its tier's colour.
    /// </summary>
    private static Tone Dimmed(Tone tone) =>
        new(Color.Lerp(tone.Shade, Palette.Night, 0.55f), Color.Lerp(tone.Shade, Palette.Night.Shade, 0.8f));

    /// <summary>
    /// Calls draw once for the visible image and once per tier for the swap. The out value is
    /// assigned inside With, so callers can hand it straight to CardStatView.
    /// </summary>
    private static SceneObject ByTier(Func<Tone, Sprite> draw, Placement place, out ChangeImgOfUpgradeLab look) =>
        Pictures.Of(draw(ToneOf(LabType.Basic)), place).Bind(out Image image).With(look = new ChangeImgOfUpgradeLab
        {
            urImg = image,
            imgBasic = draw(ToneOf(LabType.Basic)),
            imgExpert = draw(ToneOf(LabType.Expert)),
            imgMaster = draw(ToneOf(LabType.Master)),
        });
}
