namespace Haversack.Engine.Assets;

/// <summary>A set of sprites that is loaded as one asset.</summary>
public sealed class SpriteAtlas(string name, IReadOnlyDictionary<string, Sprite> sprites)
{
    public string Name => name;

    public Sprite? Find(string spriteName) => sprites.GetValueOrDefault(spriteName);
}
