/*
 * Builds the landscape behind the home screen and records what is needed to recolour it. The
 * constructor lists the pictures from back to front; Layer and Cloud add each picture to the
 * public lists as they return it. Layers, NormalColors and AnomalyColors therefore run in
 * parallel: index 2 is the omen, clear in the normal mode and pink in the anomaly mode.
 */
namespace Haversack.Content.Scenes;

/// <summary>The country behind the home screen: a bright day in the normal mode, an eclipse in the anomaly mode.</summary>
internal sealed class HomeLandscape
{
    /// <summary>
    /// The lists are filled while these arguments are evaluated, which works because property
    /// initializers run before the constructor's body.
    /// </summary>
    public HomeLandscape() => Root = Layouts.Group(
        "Landscape",
        Placement.Fill(),
        Layer(Pictures.Flat(Color.White, Placement.TopBand(900)), Color.Hex(0x58B4F0), Color.Hex(0x40205E)),
        Layer(Strip(SceneryArt.Glow, 0), Color.Hex(0xE4F7F4), Color.Hex(0xE0486A)),
        Layer(Strip(SceneryArt.Omen, 110), Color.Clear, Color.Hex(0xFF8AB8)),
        Cloud(x: -300, y: 170, width: 260, speed: 14),
        Cloud(x: 230, y: 140, width: 180, speed: 9),
        Cloud(x: 440, y: 520, width: 280, speed: 17),
        Cloud(x: -470, y: 560, width: 200, speed: 11),
        Layer(Strip(SceneryArt.Mountains, 540), Color.Hex(0xC2DEF8), Color.Hex(0x6A3670)),
        Layer(Strip(SceneryArt.Hills, 740), Color.Hex(0x9CD89A), Color.Hex(0x4E2E66)),
        Layer(Strip(SceneryArt.Field, 900), Color.Hex(0x86D25C), Color.Hex(0x42305E)),
        Layer(Strip(SceneryArt.Road, 1000), Color.Hex(0xEED6A2), Color.Hex(0x7C5888)),
        Layer(Strip(SceneryArt.Trees, 780), Color.White, Color.Hex(0x8442B4))).With(new Curtain());

    public SceneObject Root { get; }

    public List<Image> Layers { get; } = [];

    public List<Image> Clouds { get; } = [];

    public List<Color> NormalColors { get; } = [];

    public List<Color> AnomalyColors { get; } = [];

    /// <summary>
    /// The top is counted downwards, so it is negated: 540 puts the mountains 540 units below the
    /// upper edge.
    /// </summary>
    private static SceneObject Strip(Sprite sprite, float top) => Pictures.Of(sprite, Placement.TopBand(sprite.Size.Y).At(0, -top));

    /// <summary>
    /// The three lists must grow together, or a picture would get another one's colour. The picture
    /// starts in its normal colour.
    /// </summary>
    private SceneObject Layer(SceneObject picture, Color normal, Color anomaly)
    {
        Layers.Add(picture.Get<Image>());
        NormalColors.Add(normal);
        AnomalyColors.Add(anomaly);
        return picture.Tinted(normal);
    }

    /// <summary>
    /// Clouds have a list of their own and no colour pair. The height is half the width, so 260
    /// gives 130.
    /// </summary>
    private SceneObject Cloud(float x, float y, float width, float speed)
    {
        var cloud = Pictures.Of(SceneryArt.Cloud, Placement.Top(width, width / 2).At(x, -y));
        Clouds.Add(cloud.Get<Image>());
        return cloud.With(new DriftingCloud { speed = speed });
    }
}
