namespace Haversack.Game.Core;

/// <summary>The enemy sets in chapter order; after the last the first comes again.</summary>
public sealed class AllEnemyData : DataAsset
{
    private const int ChaptersPerSet = 6;

    public required List<EnemyData> allEnemyData;

    public EnemyData GetEnemyData(int chapter) => allEnemyData[chapter / ChaptersPerSet % allEnemyData.Count];
}
