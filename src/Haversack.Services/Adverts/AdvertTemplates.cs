/*
 * Builds the scene objects for a full-screen advert card and for a banner, out of a pitch and a
 * few layout choices. The card's builder catches its buttons, bar and label in out variables while
 * the tree is put together, then hands them to an AdvertCard, which runs the countdown and reports
 * the closing. Nothing here reacts to clicks: the callers fetch the AdvertCard or the Button and
 * add their own listeners.
 */
namespace Haversack.Services;

/// <summary>The look of the house adverts.</summary>
internal static class AdvertTemplates
{
    /// <summary>
    /// The finish button starts inactive over the place of the countdown panel, and AdvertCard
    /// swaps the two at the end. The out variables must be bound before the AdvertCard initialiser
    /// reads them, so that component is added last.
    /// </summary>
    public static SceneObject Card(HousePitch pitch, bool hasReward) => Pictures.Flat(Palette.Night.Shade, Placement.Fill()).With(
        Pictures.Of(EffectArt.Glow, Placement.Center(2000, 2000).At(0, 100)).Tinted(Palette.Dusk),
        Pictures.Of(Icons.Advert, Placement.TopLeft(90, 90).At(40, -40)),
        Labels.OnDark("Advert", 44, Placement.TopLeft(400, 90).At(150, -40)).Aligned(TextAlignment.Left),
        Buttons.Round(Palette.Red, Icons.Close, Placement.TopRight(110, 110).At(-32, -30)).Named("Close").Bind(out Button close),
        Poster(pitch, out var picture),
        Panels.Card(
            Palette.Dusk,
            Placement.Bottom(860, 290).At(0, 110),
            Labels.OnColor("", 60, Placement.TopBand(90).At(0, -20)).Bind(out RichText remaining),
            Meters.Bar(Palette.Gold, Placement.Center(760, 56).At(0, -6), out var progress),
            Labels.OnDark(hasReward ? "Closing early gives no reward" : "", 36, Placement.BottomBand(56).At(0, 38)))
            .Keep(out var countdown),
        Buttons.Text(Palette.Green, hasReward ? "Collect reward" : "Back to the game", Placement.Bottom(700, 160).At(0, 170))
            .Bind(out Button finish)
            .Inactive())
        .Blocking()
        .Named("Advert")
        .With(new AdvertCard
        {
            picture = picture,
            close = close,
            finish = finish,
            countdown = countdown,
            progress = progress,
            remaining = remaining,
            remainingFormat = hasReward ? "Reward in {0}" : "Ends in {0}",
        });

    public static SceneObject Banner(BannerSize size, BannerPosition position)
    {
        // The other sizes follow from the height: at 200 the picture is 170 wide and starts at 30,
        // so it ends at 200 and the text begins at 210.
        var height = size == BannerSize.Large ? 200 : 130;
        return Panels.Card(
            Palette.Blue,
            position == BannerPosition.Top ? Placement.TopBand(height) : Placement.BottomBand(height),
            Pictures.Of(CharacterArt.HappyScout, Placement.Left(height - 30, height - 30).At(30, 6)),
            Labels.OnColor("Pack it. Merge it. Win it!", 56, Placement.Fill(height + 10, 8, 30, 20))).Pressable().Named("Banner");
    }

    /// <summary>
    /// The coloured panel is itself the button returned as picture.
    /// </summary>
    private static SceneObject Poster(HousePitch pitch, out Button picture) => Panels.Framed(
        Placement.Center(940, 1120).At(0, 90),
        Panels.Ribbon(pitch.Headline, Placement.Top(800, 140).At(0, 62)),
        Panels.Card(
            pitch.Tone,
            Placement.Top(820, 680).At(0, -110),
            [
                Pictures.Of(EffectArt.Rays, Placement.Center(640, 640).At(0, 6)).Tinted(Color.White.WithAlpha(0.6f)).Keep(out var rays)
                    .With(new AutoRotateObject { rotateTime = 20, rotateTrns = rays.Transform }),
                .. pitch.Picture(),
            ]).Pressable().Bind(out picture),
        Labels.OnParchment(pitch.Text, 50, Placement.BottomBand(240, 80).At(0, 70)).Wrapped());
}
