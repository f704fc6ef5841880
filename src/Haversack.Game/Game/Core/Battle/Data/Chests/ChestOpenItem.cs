namespace Haversack.Game.Core;

/// <summary>One kind of road chest: how often it comes, what it pays and the levels of its loot.</summary>
public sealed class ChestOpenItem : DataAsset
{
    public required ChestType chestType;

    /// <summary>The kind's weight in the chest roll, in percent.</summary>
    public required float rate;
    public required float coinReward;
    public required List<RateTierWeaponOnChest> rateTiers;
    public int amountItem;
    public required Sprite model;

    private ChestOpenItemInfoRate? _chestOpenItemInfoRate;

    public ChestOpenItemInfoRate ChestOpenItemInfoRate => _chestOpenItemInfoRate ??= ChestOpenItemInfoRate.Create(rateTiers);

    /// <summary>The chance of an advert copy in percent; the hero's stat counts here in percent points.</summary>
    public float RateBonusAds => ChestOpenItemInfoRate.rateBonusAds + TotalStatInfo.Ins.statHero[StatInfoType.ExtraItemRate].value;

    public int GaChaLevelWeapon() => ChestOpenItemInfoRate.GaCha();

    public void SetupRateTier1(float value) => ChestOpenItemInfoRate.SetupRateTier1(value);

    public void SetupRateTier2(float value) => ChestOpenItemInfoRate.SetupRateTier2(value);

    public void SetupRateTier3(float value) => ChestOpenItemInfoRate.SetupRateTier3(value);

    public void SetupRateBonusAds(float value) => ChestOpenItemInfoRate.SetupRateBonusAds(value);
}
