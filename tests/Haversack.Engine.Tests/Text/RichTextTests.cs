/*
 * Covers rich text from markup to pixels: reading tags, breaking and shrinking lines, and drawing
 * and tapping the result. The early tests call Markup and TextLayout directly with plain numbers.
 * The later ones place a RichText on _canvas through Show, because its size, its icons and its
 * taps depend on a rectangle in a live scene.
 */
namespace Haversack.Engine.Tests.Text;

public sealed class RichTextTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Sprite Square = new("square", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><rect width="8" height="8" fill="#F00"/></svg>
        """);

    private readonly Driver _driver = new();
    private readonly SceneObject _canvas = Stage.Add(Canvas.Create("Canvas", SortingLayer.Default));

    public void Dispose() => _driver.Dispose();

    /// <summary>
    /// An unknown tag or a bad value stays in the text as written, while a stray closing tag of a
    /// known kind vanishes. Both br and a Windows line end become one "\n", and a tag left open is
    /// no error.
    /// </summary>
    [Theory]
    [InlineData("<color=#FF000080>a</color><b>b</b><size=4.5>c</size>", "abc")]
    [InlineData("<color=yellow>a<br>b\r\nc", "a\nb\nc")]
    [InlineData("1 < 2 <odd> <size=x> </b>3 >", "1 < 2 <odd> <size=x> 3 >")]
    public void KnownTagsAreReadAndAllElseIsText(string text, string plain) => Assert.Equal(plain, new RichText(text).PlainText);

    [Fact]
    public void AClosedTagGivesBackTheStyleAroundIt()
    {
        // Sizes are stored relative to the font size: 20 / 40 = 0.5 and 80 / 40 = 2. Closing the
        // inner size returns to 0.5 but keeps the red, because that tag is still open.
        var styles = Markup.Read("<size=20>a<color=#FF0000><size=80>b</size>c</color></size>d", fontSize: 40)
            .Select(symbol => symbol.Style);

        Assert.Equal([new(0.5f, false, null), new(2, false, Red), new(0.5f, false, Red), new TextStyle(1, false, null)], styles);
    }

    /// <summary>
    /// The space at a break belongs to neither line. A word wider than the line stays whole, and
    /// two breaks in a row leave an empty line between them.
    /// </summary>
    [Theory]
    [InlineData("00 00 00", 3, "00 00|00")]
    [InlineData("00 00 00", 1.5f, "00|00|00")]
    [InlineData("0000000 0", 1.5f, "0000000|0")]
    [InlineData("0 <br><br>0", 9, "0||0")]
    public void LinesBreakAtSpacesAndBreaks(string text, float width, string expected)
    {
        var symbols = Markup.Read(text, fontSize: 1);

        var lines = new TextLayout(symbols, width).Lines
            .Select(line => string.Concat(symbols[line.Start..line.End].Select(symbol => symbol.Character)));

        Assert.Equal(expected, string.Join('|', lines));
    }

    /// <summary>
    /// At scale 0.5 the room of 6 by 1.5 holds 12 by 3 of unscaled text, so wrapping can use extra
    /// lines and shrink less. Without wrapping the whole sentence must fit the width. The upper
    /// bound of 0.99 makes sure that some shrinking was needed.
    /// </summary>
    [Theory]
    [InlineData(false, 0.25f)]
    [InlineData(true, 0.5f)]
    public void ATextThatIsTooLongShrinksNoMoreThanItMust(bool wraps, float leastScale)
    {
        var room = new Vector2(6, 1.5f);

        var (layout, scale) = TextLayout.Fit(Markup.Read("Every third wave opens a shop of cards", fontSize: 1), room, wraps);

        Assert.InRange(scale, leastScale, 0.99f);
        Assert.InRange(layout.Size.X * scale, 0, room.X + 0.001f);
        Assert.InRange(layout.Size.Y * scale, 0, room.Y + 0.001f);
    }

    /// <summary>
    /// The size is read straight after each change with no frame in between, so the layout must be
    /// brought up to date on reading. PreferredSize is the room the text wants at its full size of
    /// 40, hence the return to 40.
    /// </summary>
    [Fact]
    public void TheLayoutFollowsTheTextAndTheRectangle()
    {
        var text = Show(new RichText("12"), 100, 60);
        Assert.Equal(40, text.DrawnFontSize);

        text.Text = "1234567890";
        Assert.True(text.DrawnFontSize < 20);

        text.RectTransform.Size = text.PreferredSize;
        Assert.Equal(40, text.DrawnFontSize, 0.01f);
    }

    [Fact]
    public void AnIconSitsOnTheCentreLineAtTheSizeOfItsTagAndSet()
    {
        var text = Show(new RichText("<size=80><sprite index=0></size> 5") { Alignment = TextAlignment.Left }, 400, 200);
        text.Sprites = new SpriteSet([Square], Scale: 0.5f);

        using var shot = new Screenshot();

        // The icon is 80 * 0.5 = 40 high, so it reaches 20 above and below the centre line: 17 is
        // inside and 23 outside. The box is 400 wide, so its left edge is at -200 and x = -176
        // falls within the icon.
        Assert.Equal([false, true, true, false], new[] { 23, 17, -17, -23 }.Select(y => IsRed(-176, y)));
        bool IsRed(float x, float y) => shot.ColorAt(text.Transform.ToWorldPoint(new Vector2(x, y))) == Red;
    }

    /// <summary>
    /// Both buttons fill the same place, and the one added last covers the other. Texts still lists
    /// the covered caption, without its tags, but not the deactivated one.
    /// </summary>
    [Fact]
    public void TheDriverTapsTheCaptionThatIsNotCovered()
    {
        var clicked = "";
        foreach (var name in new[] { "below", "above" })
        {
            var button = _canvas.Add(new SceneObject(name, Placement.Center(200, 80)) { new Button(), new RichText("<b>Buy</b> 5") });
            button.Get<Button>().Clicked.AddListener(() => clicked += name);
        }

        Show(new RichText("Hidden"), 200, 80).Object.SetActive(false);
        _driver.Tap("Buy");

        Assert.Equal("above", clicked);
        Assert.Equal(["Buy 5", "Buy 5"], _driver.Texts());
    }

    private RichText Show(RichText text, float width, float height) =>
        _canvas.Add(new SceneObject("Text", Placement.Center(width, height))).Add(text);
}
