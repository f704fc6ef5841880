/*
 * Builds the battle result popup, with the victory and defeat versions stacked in one frame over a
 * shared body. Outcome makes each version from a title, a tone, an emblem and a remark; the body
 * holds the wave, the percentage, the progress road and the two reward buttons. Build hands
 * everything to EndGamePopup, which gets the two versions as separate arrays. The frame and the
 * last button's placement are also used by FirstWinPopupTemplate.
 */
namespace Haversack.Content.Templates;

/// <summary>The result of a battle. It hides the whole screen, since the battlefield has been cleared away behind it.</summary>
internal static class EndGamePopupTemplate
{
    /// <summary>
    /// FirstWinPopupTemplate reads the size of this placement but not its offset, so a new size
    /// alters both popups and a new offset just this one.
    /// </summary>
    public static Placement Frame => Placement.Center(920, 1260).At(0, -30);

    /// <summary>The popup before this one has its button here, where a double click finds nothing: this one's comes late.</summary>
    public static Placement LastButton => Placement.Bottom(620, 116);

    /// <summary>
    /// Both outcomes are built active, so one has to be hidden before the popup is seen. The plain
    /// reward button starts inactive. It ends 116 above the bottom and the triple button starts at
    /// 134, so the two don't overlap once both show. The head on the road is both the slider's
    /// handle and an image of its own, which lets its sprite be swapped for the happy or the sad
    /// scout while the slider moves it.
    /// </summary>
    public static SceneObject Build() => Popup.Bare(
        "Result",
        Panels.Framed(
            Frame,
            Outcome("Victory!", Palette.Gold, Celebration.Of(ShopArt.Trophy, Emblem), "The road is clear!").Keep(out var won),
            Outcome("Defeat", Palette.Dusk, Skull(), "Grow stronger and try again.").Keep(out var lost),
            Layouts.Group(
                "Body",
                Popup.Body,
                Panels.Inset(
                    Placement.BottomBand(250).At(0, 320),
                    Labels.OnParchment("", 46, Placement.TopLeft(440, 70).At(44, -14)).Aligned(TextAlignment.Left).Bind(out RichText wave),
                    Labels.OnParchment("", 46, Placement.TopRight(240, 70).At(-44, -14)).Aligned(TextAlignment.Right)
                        .Bind(out RichText percent),
                    Road(out var head).Bind(out Slider progress)),
                Buttons.Blank(
                    Palette.Green,
                    Placement.Bottom(620, 156).At(0, 134),
                    Layouts.Row(
                        Placement.Fill(),
                        20,
                        Pictures.Of(Icons.Advert, Placement.Center(92, 92)),
                        Labels.OnColor("Triple:", 54, Layouts.Cell).FitContent(),
                        Labels.OnColor("", 62, Layouts.Cell).FitContent().WithIcon(Icons.Gold, 80).Bind(out RichText tripled)))
                    .Named("Triple").Bind(out Button triple),
                Buttons.Text(Palette.Blue, "No thanks", LastButton, 42).WithIcon(Icons.Gold, 80).Inactive()
                    .Bind(out Button close).Bind(out RichText plain))),
        dimming: 1)
        .With(new EndGamePopup
        {
            priority = PopupPriority.Result,
            wins = [won],
            loses = [lost],
            waveTotal = wave,
            percentText = percent,
            fillProcess = progress,
            iconProcessImg = head,
            normalChar = CharacterArt.HappyScout,
            loseChar = CharacterArt.SadScout,
            collectX3Btn = triple,
            goldTextX3 = tripled,
            closeBtn = close,
            goldTextNormal = plain,
        });

    /// <summary>
    /// The trophy and the skull share this spot. It ends 140 + 360 = 500 below the top, 40 above
    /// the remark, so a taller emblem means moving the remark in Outcome too.
    /// </summary>
    private static Placement Emblem => Placement.Top(360, 360).At(0, -140);

    private static SceneObject Skull() => Pictures.OnCircle(Icons.Skull, Palette.Parchment.Shade, Emblem, out _);

    /// <summary>
    /// The title names the group and fills the ribbon. The ribbon is raised by 70 and so sticks out
    /// above the frame.
    /// </summary>
    private static SceneObject Outcome(string title, Tone tone, SceneObject emblem, string remark) => Layouts.Group(
        title,
        Placement.Fill(),
        emblem,
        Panels.Ribbon(title, Placement.Top(760, 160).At(0, 70), tone),
        Labels.OnParchment(remark, 42, Placement.TopBand(60, 60).At(0, -540)));

    /// <summary>A bar along which the hero's head travels as far as the battle got.</summary>
    private static SceneObject Road(out Image head) => new("Road", Placement.BottomBand(56, 70).At(0, 52))
    {
        Pictures.Of(Shapes.Outlined(Palette.Night.Shade, 28), Placement.Fill()),
        Layouts.Group("Track", Placement.Fill(6), Pictures.Of(Shapes.Filling(Palette.Gold), Placement.Fill()).Keep(out var fill)),
        Pictures.Of(CharacterArt.HappyScout, Placement.Center(130, 130).At(0, 12)).Bind(out head),
        new Slider { Fill = fill.RectTransform, Handle = head.RectTransform },
    };
}
