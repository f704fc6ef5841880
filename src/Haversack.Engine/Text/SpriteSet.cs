namespace Haversack.Engine.Text;

/// <summary>The icons that a text's sprite tags pick from. An icon is as high as the font size at its tag, times the scale.</summary>
public sealed record SpriteSet(IReadOnlyList<Sprite> Sprites, float Scale = 1);
