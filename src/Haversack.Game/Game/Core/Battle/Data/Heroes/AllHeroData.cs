namespace Haversack.Game.Core;

/// <summary>The heroes, the base stats that they share, and the player's choice among them.</summary>
public sealed class AllHeroData : DataAssetSingleton<AllHeroData>
{
    public required List<HeroData> lstHeroData;

    /// <summary>The base value of every stat: the first layer of the totals.</summary>
    public List<StatWithValue> listStatsInfo = [];
    public required BaseStat healthBase;

    private PlayerAllHero? _playerAllHero;
    private Dictionary<StatInfoType, StatWithValue>? _cachedStatHero;

    public PlayerAllHero PlayerAllHero => _playerAllHero ??= PlayerAllHero.Create();

    public int CurrentHero => PlayerAllHero.currentHero;

    public HeroData CurrentHeroData => lstHeroData[CurrentHero];

    public Dictionary<StatInfoType, StatWithValue> StatHero => _cachedStatHero ??= listStatsInfo.ToDictionary(row => row.statInfoType);

    public HeroData? GetHeroDataById(int id) => lstHeroData.Find(hero => hero.idHero == id);

    /// <summary>Stores the choice only; moving the heroes' share of the totals is up to the caller.</summary>
    public void ChangeHero(int heroID) => PlayerAllHero.ChangeHero(heroID);

    /// <summary>Replaces the base values by a row of 0 for every stat.</summary>
    public void InitializationStatInfoType() =>
        listStatsInfo = [.. Enum.GetValues<StatInfoType>().Select(stat => new StatWithValue(stat, 0))];
}
