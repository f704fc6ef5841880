/*
 * Draws small scenes and compares colours read back from screenshots. A two-coloured flag shows
 * position, rotation, tint and clipping at once, because Quarters samples one point in each of its
 * quarters. The Driver supplies the running engine that Stage needs and, where a tween must move,
 * the frames. The cache test asks BitmapCache directly and takes no screenshot.
 */
namespace Haversack.Engine.Tests.Graphics;

public sealed class DrawingTests : IDisposable
{
    /// <summary>Two cells square: red in its upper left quarter and white elsewhere.</summary>
    private const string Flag =
        """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 256 256">
          <path d="M0 0H256V256H0Z" fill="#fff"/><path d="M0 0H128V128H0Z" fill="#f00"/>
        </svg>
        """;

    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    private readonly Driver _driver = new();

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void ASpriteIsDrawnUprightTintedAndClipped()
    {
        var renderer = new SpriteRenderer(new Sprite("Flag", Flag));
        Stage.Add(new SceneObject("Flag") { renderer });
        Assert.Equal([Red, Color.White, Color.White, Color.White], Quarters());

        renderer.Transform.LocalAngle = 90;
        // A quarter turn anticlockwise carries the red part from the upper left to the lower left,
        // the third entry.
        Assert.Equal([Color.White, Color.White, Red, Color.White], Quarters());

        renderer.Transform.LocalAngle = 0;
        renderer.Color = Blue;
        renderer.Clip.Bottom = 0.5f;
        // The tint multiplies: white becomes blue, and red times blue is black. The lower half is
        // clipped away and shows the black background, so only the upper right stays blue.
        Assert.Equal([Color.Black, Blue, Color.Black, Color.Black], Quarters());
    }

    [Fact]
    public void AGroupSortsAsOneWhateverItsMembersOrders()
    {
        var group = new SortingGroup();
        Stage.Add(new SceneObject("Loose", z: -1) { new SpriteRenderer(new Sprite("Flag", Flag)) { Color = Blue } });
        Stage.Add(new SceneObject("Group") { group, new SpriteRenderer(new Sprite("Flag", Flag)) { Order = 99 } });
        // The loose sprite at z -1 lies in front of the group at z 0, since the member's order of
        // 99 counts only inside its group.
        Assert.Equal(Blue, Quarters()[1]);

        group.Layer = new SortingLayer("Front", 1);
        // A higher layer outranks z, so moving the whole group there brings its white quarter to
        // the front.
        Assert.Equal(Color.White, Quarters()[1]);
    }

    [Fact]
    public void ImagesAreSlicedFilledAndShaded()
    {
        var image = new Image(new Sprite("Flag", Flag) { Border = new Insets(20) });
        Stage.Add(Canvas.Create("Canvas", SortingLayer.Default)).Add(new SceneObject("Image", Placement.Center(900, 270)) { image });
        Assert.Equal([Red, Color.White, Color.White, Color.White], Quarters());

        (image.FillMethod, image.FillAmount) = (FillMethod.Clockwise, 0.25f);
        // A clockwise fill starts at the top, so a quarter of it covers just the upper right.
        Assert.Equal([Color.Black, Color.White, Color.Black, Color.Black], Quarters());

        // The fill is made whole again first, or the shader's result would show in one quarter
        // only.
        image.FillAmount = 1;
        image.Material = new Material(
            "uniform float2 size; uniform float _Top; half4 main(float2 p) { return half4(0, 0, p.y < size.y * _Top ? 1 : 0, 1); }");
        // The shader's y runs downwards from the top edge, so 0.5 paints the upper half blue and
        // the lower half black.
        image.Material.SetFloat(Material.PropertyId("_Top"), 0.5f);
        Assert.Equal([Blue, Blue, Color.Black, Color.Black], Quarters());
    }

    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(0.9f, 0, false)]
    [InlineData(1, 5, false)]
    public void ACurtainHidesTheSceneOnlyWhileItSpansTheScreenUnfaded(float alpha, float shift, bool hides)
    {
        Stage.Add(new SceneObject("Behind") { new SpriteRenderer(new Sprite("Flag", Flag)) });
        var page = new SceneObject("Page", Placement.Fill().At(shift, 0)) { new CanvasGroup { Alpha = alpha }, new Curtain() };
        Stage.Add(Canvas.Create("Canvas", new SortingLayer("Front", 1)).With(page));
        // The page draws nothing itself, so black means that the scene behind was skipped. An
        // alpha of 0.9 or a shift of 5 leaves something to be seen through or beside it, and the
        // red must remain.
        Assert.Equal(hides ? Color.Black : Red, Quarters()[0]);
    }

    [Fact]
    public void OverItsBudgetTheCacheDropsTheBitmapThatWasNotDrawnForLongest()
    {
        const float screenSized = 0.56f;
        var cache = new BitmapCache(windowScale: 0.1f, card: null);
        var (kept, idle) = (new Sprite("Kept", Flag), new Sprite("Idle", Flag));
        var (keptBitmap, idleBitmap) = (cache.Get(kept, screenSized, false), cache.Get(idle, screenSized, false));
        for (var frame = 0; frame < 20; frame++)
        {
            // Asking for the kept sprite in each frame renews its use, while every round adds a
            // new bitmap that presses on the budget. The idle one was asked for just once, before
            // the loop.
            Assert.Same(keptBitmap, cache.Get(kept, screenSized, false));
            cache.Get(new Sprite("Passing", Flag), screenSized, false);
            cache.EndFrame();
        }

        // A different bitmap proves that the idle one had been dropped and was drawn anew.
        Assert.NotSame(idleBitmap, cache.Get(idle, screenSized, false));
    }

    [Fact]
    public void ATextLooksTheSameWhileATweenScalesIt()
    {
        var text = new RichText("<color=#FF0000>H</color>") { FontSize = 700, Outline = new TextOutline(Blue) };
        Stage.Add(Canvas.Create("Canvas", SortingLayer.Default).With(new SceneObject("Text", Placement.Fill().At(0, 60)) { text }));
        var atRest = Row();
        // After two frames of a ten-second tween to 1.001 the size has hardly changed, so
        // differences would come from how the text is drawn while it grows.
        text.Transform.TweenScale(1.001f, 10);
        _driver.Frames(2);

        Assert.NotNull(text.Transform.Growth);
        // Between 10 and 100 red samples prove that the row really crosses the letter; otherwise
        // two empty rows would match. Of the 120 samples, at most 12 may differ.
        Assert.InRange(atRest.Count(color => color == Red), 10, 100);
        Assert.InRange(atRest.Zip(Row()).Count(pair => pair.First != pair.Second), 0, 12);

        static List<Color> Row()
        {
            using var shot = new Screenshot();
            // Samples run from x -3 to 2.95 in steps of 0.05, all at height 1.5.
            return [.. Enumerable.Range(-60, 120).Select(x => shot.ColorAt(new Vector2(x / 20f, 1.5f)))];
        }
    }

    /// <summary>The colours around the centre, in reading order.</summary>
    private static Color[] Quarters()
    {
        using var shot = new Screenshot(270);
        Vector2[] points = [new(-0.5f, 0.5f), new(0.5f, 0.5f), new(-0.5f, -0.5f), new(0.5f, -0.5f)];
        return [.. points.Select(shot.ColorAt)];
    }
}
