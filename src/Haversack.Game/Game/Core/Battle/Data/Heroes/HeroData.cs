/*
 * Turns a hero's saved step counts into stat amounts and moves them in and out of TotalStatInfo.
 * Each amount is one step from statUpgradeByHero times the matching count in PlayerHeroInfo, so it
 * changes as soon as that record does. A share must therefore be removed before the record changes
 * and added again afterwards, as LevelUp does.
 */
namespace Haversack.Game.Core;

/// <summary>One hero: its look, starting weapon and prices, and what it adds to the total stats.</summary>
public sealed class HeroData : DataAsset
{
    public required int idHero;
    public required HeroType heroType;
    public required string nameHero;
    public required DataItemWeapon dataItemWeaponDebut;
    public required BaseHero heroPrefab;
    public required SkeletonData heroUI;
    public required Sprite heroUIImg;
    public int levelWeaponDebut;
    public float costBuyHero;
    public required float baseCostUpgradeLevel;
    public required int maxLevelCanUpgrade;

    /// <summary>Bonuses that hold at every level.</summary>
    public required List<StatWithValue> statBonus;
    public required StatInfoType statSpecialEffect;

    /// <summary>One step of damage, health, shield and the special stat.</summary>
    public required List<StatWithValue> statUpgradeByHero;

    private PlayerHeroInfo? _playerHeroInfo;
    private Dictionary<StatInfoType, StatWithValue>? _cachedStatHero;

    public PlayerHeroInfo PlayerHeroInfo => _playerHeroInfo ??= PlayerHeroInfo.Create(idHero, maxLevelCanUpgrade);

    /// <summary>
    /// Built once, on first use. Two rows for one stat throw here, and a missing row throws when
    /// its value is read.
    /// </summary>
    public Dictionary<StatInfoType, StatWithValue> StatHero => _cachedStatHero ??= statUpgradeByHero.ToDictionary(row => row.statInfoType);

    public float DmgValue => StatHero[StatInfoType.Dmg].value * PlayerHeroInfo.currentLevelDmg;

    public float HpValue => StatHero[StatInfoType.Hp].value * PlayerHeroInfo.currentLevelHp;

    public float ShieldValue => StatHero[StatInfoType.Shield].value * PlayerHeroInfo.currentLevelShield;

    public float SpecialEffectValue => StatHero[statSpecialEffect].value * PlayerHeroInfo.currentSpecialEffect;

    /// <summary>
    /// The price grows by one base cost a level: with a base of 100, going from level 4 to 5 costs
    /// 500.
    /// </summary>
    public float GoldForNextLevel => baseCostUpgradeLevel * (PlayerHeroInfo.currentLevel + 1);

    /// <summary>Whether there is a next level, and the player has its soul crystal and its gold.</summary>
    public bool CanLevelUp => !PlayerHeroInfo.IsMaxLevel
        && PlayerModel.SoulCrystal.Value >= QZNumber.One
        && PlayerModel.PlayerGold.Value - GoldForNextLevel >= QZNumber.Zero;

    public void AddModifier() => Contribute(TotalStatInfo.Ins.AddModifier);

    public void RemoveModifier() => Contribute(TotalStatInfo.Ins.RemoveModifier);

    /// <summary>
    /// Spends neither gold nor crystal. At the top level the record stays as it is, so the removal
    /// and the addition cancel out.
    /// </summary>
    public void LevelUp()
    {
        RemoveModifier();
        PlayerHeroInfo.LevelUp();
        AddModifier();
    }

    /// <summary>
    /// Adding and removing share this one list, so both touch the same stats with the same amounts
    /// as long as the step counts have not moved in between.
    /// </summary>
    private void Contribute(Action<StatInfoType, float> change)
    {
        change(StatInfoType.Dmg, DmgValue);
        change(StatInfoType.Hp, HpValue);
        change(StatInfoType.Shield, ShieldValue);
        change(statSpecialEffect, SpecialEffectValue);
        statBonus.ForEach(bonus => change(bonus.statInfoType, bonus.value));
    }
}
