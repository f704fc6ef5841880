namespace Haversack.Game.Core;

/// <summary>The weapon catalogue, in the order of the collection book, and the loot roll over it.</summary>
public sealed class DataAllWeapon : DataAssetSingleton<DataAllWeapon>
{
    public required List<DataItemWeapon> allWeapons;

    /// <summary>One row for each rarity level of the campaign.</summary>
    public required List<RateWeaponByRarityInfo> listPoolRateWeapon;

    private readonly List<RandomWeaponInfo> _selectedGameObjects = [];
    private Dictionary<TypeWeapon, DataItemWeapon>? _cachedAllWeapons;

    public List<DataItemWeapon> Unlocked => allWeapons.FindAll(weapon => weapon.IsUnlocked);

    public Dictionary<TypeWeapon, DataItemWeapon> Weapons => _cachedAllWeapons ??= allWeapons.ToDictionary(weapon => weapon.typeWeapon);

    public RateWeaponByRarityInfo CurrentRateWeaponByRarityInfo =>
        listPoolRateWeapon[PlayerModel.PlayerCampaignInfo.currentLevelRarityWeapon];

    public float LuckBuff => TotalStatInfo.Ins.statHero[StatInfoType.Luck].value;

    private static IReadOnlyList<ItemWeapon> ItemsOnBag => GameController.Ins.mainBagInGame?.LstOnBag ?? [];

    /// <summary>Rolls a loot row. The list is the catalogue's own, and the next roll refills it.</summary>
    public List<RandomWeaponInfo> GetRandomGameObjects(ChestOpenItem chest, int count, bool isCanRewardAds)
    {
        _selectedGameObjects.Clear();
        for (var i = 0; i < count; i++)
        {
            _selectedGameObjects.Add(RollOffer(chest));
        }

        var gear = EquipmentData.Ins;
        if (count > 0 && gear.IsEnoughSet(EquipmentSetType.CloverSet) && Chance.Value < gear.percentForCloverSet)
        {
            _selectedGameObjects[0].level = DataItemWeapon.MaxLevel;
        }

        if (isCanRewardAds && ItemsOnBag.Count > 0)
        {
            _selectedGameObjects.Add(GetItemForAds());
        }

        return _selectedGameObjects;
    }

    public RarityType GaChaRarityType() =>
        WeightedRoll.ByShare(CurrentRateWeaponByRarityInfo.rateWeaponByRarityInfo, row => row.rate).rarityType;

    /// <summary>An owned weapon of a rolled rarity or, when there is none, of the nearest rarity that has one (the lower of two).</summary>
    public DataItemWeapon GetRandomWeaponWithRarity()
    {
        var rolled = GaChaRarityType();
        var nearest = Unlocked.Select(weapon => weapon.rarityTypeWeapon).Order().MinBy(rarity => Math.Abs(rarity - rolled));
        return DataItemWeaponByRarityType(nearest).GetRandom();
    }

    /// <summary>A second copy of a weapon on the bag, at the same level, so that the two can be merged.</summary>
    public RandomWeaponInfo GetItemForAds()
    {
        var item = ItemsOnBag.GetRandom();
        return new RandomWeaponInfo { isLucky = true, isAdsBonus = true, level = item.Level, dataItemWeapon = Weapons[item.GetTypeWeapon] };
    }

    public List<DataItemWeapon> DataItemWeaponByRarityType(RarityType type) =>
        allWeapons.FindAll(weapon => weapon.rarityTypeWeapon == type && weapon.IsUnlocked);

    public int IndexFirstWeaponCanCollect() => allWeapons.FindIndex(weapon => weapon.CanCollection());

    private RandomWeaponInfo RollOffer(ChestOpenItem chest)
    {
        var offer = new RandomWeaponInfo { level = chest.GaChaLevelWeapon(), dataItemWeapon = GetRandomWeaponWithRarity() };
        if (Chance.Value <= LuckBuff)
        {
            offer.isLucky = true;
            offer.level = Math.Min(offer.level + 1, DataItemWeapon.MaxLevel);
        }

        return offer;
    }
}
