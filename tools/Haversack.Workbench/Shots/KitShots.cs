/*
 * Builds two pages out of the interface kit, one with its separate pieces and one with a whole
 * popup, without starting a game session. Both pages are single nested expressions, and the small
 * helpers at the end exist to fit into them: each returns the object it made or changed. Album
 * receives the building methods themselves rather than finished pages.
 */
namespace Haversack.Workbench;

/// <summary>Every piece of the interface kit.</summary>
internal sealed class KitShots : IShotSet
{
    public void Take(Album album)
    {
        album.Save("kit", Pieces);
        album.Save("kit-popup", SamplePopup);
    }

    /// <summary>
    /// The pieces stand in one column, 30 apart, from the ribbon down to the dark well. Their
    /// heights are fixed, so another row takes its room from the same screen.
    /// </summary>
    private static SceneObject Pieces() => Page.Backdrop().With(Layouts.Column(
        Placement.Fill(30),
        30,
        Panels.Ribbon("Chapter 3", Placement.Center(700, 140)),
        Layouts.EvenRow(Placement.Center(1000, 110), 16, [.. Rarities.All.Select(r => Buttons.Text(Palette.Of(r), $"{r}", Layouts.Cell))]),
        Row(
            Buttons.Captioned(Icons.Daily, "Daily", Placement.Center(140, 146)).With(Meters.Badge()),
            Buttons.Round(Palette.Gold, Icons.ChevronLeft, Placement.Center(100, 100)),
            Greyed(Buttons.Round(Palette.Gold, Icons.ChevronRight, Placement.Center(100, 100))),
            Buttons.Icon(Palette.Dusk, Icons.Settings, Placement.Center(100, 106)),
            Buttons.Close(),
            Buttons.Back()),
        Row(
            Buttons.Text(Palette.Gold, "BATTLE", Placement.Center(540, 200)),
            Greyed(Buttons.Text(Palette.Green, "Claim", Placement.Center(220, 84)))),
        Row(
            Buttons.IconAndText(Palette.Blue, Icons.Advert, "Triple it", Placement.Center(400, 130)),
            Buttons.Text(Palette.Red, "A caption far too long for it", Placement.Center(400, 130))),
        Row(
            Meters.Pill(Icons.Gold, "640", Placement.Center(250, 66)),
            Labels.Price(Icons.Gem, "1200", 44, Placement.Center(220, 66)),
            Bar()),
        Tabs.Strip(Placement.Center(760, 90), Selected(Tabs.Tab("Gear")), Tabs.Tab("Gems"), Tabs.Tab("Special")),
        Panels.Framed(
            Placement.Center(1000, 380),
            Labels.OnParchment("Long lines wrap, and shrink when they must. <b>Bold</b>, <color=#3A9A34>colour</color>, "
                + "<size=60>size</size> and <size=30><sprite index=0></size> icons mix freely.", 40, Placement.Fill(60, 50, 60, 150))
                .Wrapped().WithIcon(Icons.Heart, tagSize: 30),
            Panels.Inset(Placement.BottomBand(80, 60).At(0, 60), Labels.OnParchment("Progress: 7/15", 40, Placement.Fill()))),
        Panels.Dark(Placement.Center(1000, 160), Labels.OnDark("A dark well", 40, Placement.Fill()))));

    /// <summary>
    /// The body holds two bands, the cards at its top and the buttons at its bottom. Their heights
    /// of 580 and 136 come to 716, which the body must have room for if they are not to overlap.
    /// </summary>
    private static SceneObject SamplePopup() => Page.Backdrop().With(Popup.Frame(
        "Buff Shop",
        1020,
        920,
        Buttons.Close(),
        Layouts.Group(
            "Body",
            Popup.Body,
            Layouts.EvenRow(
                Placement.TopBand(580),
                14,
                Card(Palette.Blue, Icons.Sword),
                Card(Palette.Green, Icons.Heart),
                Card(Palette.Dusk, Icons.Shield)),
            Layouts.EvenRow(
                Placement.BottomBand(136, 16),
                30,
                Buttons.Text(Palette.Blue, "Reroll: <size=60><sprite index=0></size>5", Layouts.Cell, 50).WithIcon(Icons.Gem, 60),
                Buttons.Text(Palette.Gold, "Continue", Layouts.Cell, 50)))));

    /// <summary>
    /// Offsets are measured from the nearer edge. From the top, the caption ends at 80 and the
    /// circle runs from 92 to 256; from the bottom, the button ends at 120 and the paper runs from
    /// 130 to 300. Together they need 556, which fits the 580 of the row in SamplePopup.
    /// </summary>
    private static SceneObject Card(Tone tone, Sprite icon) => Panels.Card(
        tone,
        Layouts.Cell,
        Labels.OnColor("Damage", 40, Placement.TopBand(60, 14).At(0, -20)),
        Pictures.OnCircle(icon, tone.Light, Placement.Top(164, 164).At(0, -92), out _),
        Panels.Paper(Placement.BottomBand(170, 18).At(0, 130), Labels.OnParchment("8.0% › 23.0%", 32, Placement.Fill(10))),
        Buttons.Text(Palette.Green, "60 <sprite index=0>", Placement.BottomBand(100, 22).At(0, 20)).WithIcon(Icons.Coin));

    /// <summary>
    /// A row is as high as its tallest piece: pieces of 66, 66 and 48 make a row of 66. Max throws
    /// on an empty list, so at least one piece is needed.
    /// </summary>
    private static SceneObject Row(params SceneObject[] pieces) =>
        Layouts.Row(Placement.Center(1000, pieces.Max(piece => piece.RectTransform.Size.Y)), 36, pieces);

    private static SceneObject Bar()
    {
        // The fill comes back through an out parameter and has to be set afterwards, which is why
        // the bar has a method of its own instead of standing inline in Pieces.
        var bar = Meters.Bar(Palette.Gold, Placement.Center(400, 48), out var fill);
        fill.FillAmount = 0.6f;
        return bar;
    }

    /// <summary>
    /// Selectable comes first, because Selected looks for a CustomSelectButton on the object it is
    /// given.
    /// </summary>
    private static SceneObject Greyed(SceneObject button) => Selected(button.Selectable(), false);

    private static SceneObject Selected(SceneObject button, bool isSelected = true)
    {
        button.Get<CustomSelectButton>().IsSelect = isSelected;
        return button;
    }
}
