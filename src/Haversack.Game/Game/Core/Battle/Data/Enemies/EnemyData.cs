namespace Haversack.Game.Core;

/// <summary>One enemy set, which six chapters in a row are fought against.</summary>
public sealed class EnemyData : DataAsset
{
    public QZNumber healthHero;
    public string ageName = "";
    public string describe = "";
    public int foodStart;
    public Sprite? ageIcon;

    /// <summary>Indexed by <see cref="EnemyType"/>. The first is also the one that enemies summon.</summary>
    public required List<GenesisUnit> characters;
}
