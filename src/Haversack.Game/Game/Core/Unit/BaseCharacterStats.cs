namespace Haversack.Game.Core;

/// <summary>An enemy's stats: those of its template, overlaid with those of its kind at each spawn.</summary>
public sealed class BaseCharacterStats
{
    public List<BaseStat> characterStats = [];

    private readonly Dictionary<CharacterStatType, BaseStat> _cachedStats = [];

    public BaseStat this[CharacterStatType type] => _cachedStats[type];

    public void Init(CharacterStatInfo statInfo, TeamId teamId)
    {
        GenerateCachedStats();
        foreach (var stat in statInfo.stats)
        {
            _cachedStats[stat.statType] = stat.Clone();
        }

        foreach (var stat in _cachedStats.Values)
        {
            stat.Init();
        }
    }

    public void GenerateCachedStats()
    {
        // Copies, or the scaling of one spawn would carry over into the next from the pool.
        _cachedStats.Clear();
        foreach (var stat in characterStats)
        {
            _cachedStats.Add(stat.statType, stat.Clone());
        }
    }

    /// <summary>Replaces the template's stats by one of each type, at 1.</summary>
    public void Generate() => characterStats =
    [
        .. Enum.GetValues<CharacterStatType>()
            .Select(type => new BaseStat { statType = type, initValue = QZNumber.One, currentValue = QZNumber.One }),
    ];
}
