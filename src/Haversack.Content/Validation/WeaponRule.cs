/*
 * Checks the weapon catalogue, the shape table and the loot table for mistakes in the data. Check
 * looks at the tables as a whole, then at the loot rows, then at each weapon in turn. CheckWeapon
 * starts with what holds for every weapon and returns early for those that target MySelf; the
 * others must also reach far enough and pass IsReadable for each effect row.
 */
namespace Haversack.Content.Validation;

/// <summary>Every weapon is complete, fits a new bag and is worth merging, and the loot rolls only rarities that can be owned.</summary>
internal sealed class WeaponRule : ContentRule
{
    protected override void Check()
    {
        var weapons = WeaponTable.Data.allWeapons;
        RequireEachOnce("the catalogue", weapons.Select(weapon => weapon.typeWeapon));
        RequireEachOnce("the shape table", ShapeTable.Data.listShapeInfo.Select(row => row.shapeType));
        RequireAll("the catalogue", weapons.SelectMany(weapon => weapon.effectTypes), Enum.GetValues<EffectType>());
        RequireAll("the catalogue", weapons.Select(weapon => weapon.targetType), Enum.GetValues<TargetType>());
        Require(weapons.Exists(weapon => weapon.isUnlock), "no weapon is owned at the start");
        CheckLootShares();
        weapons.ForEach(CheckWeapon);
    }

    private void CheckLootShares()
    {
        var rows = WeaponTable.Data.listPoolRateWeapon;
        // Levels count from zero, so the table needs one row more than the highest level.
        RequireCount("the loot table", rows, PlayerCampaignInfo.MAX_LEVEL_RARITY + 1);
        foreach (var (level, row) in rows.Index())
        {
            var shares = row.rateWeaponByRarityInfo;
            RequireWeights($"loot row {level}", shares.Select(share => share.rate), 1);
            // The row's index raises the ceiling: row 0 allows nothing above UnCommon, row 2
            // nothing more than two steps above it.
            Require(shares.TrueForAll(share => share.rarityType <= RarityType.UnCommon + level), $"loot row {level} is too rare");
        }
    }

    private void CheckWeapon(DataItemWeapon weapon)
    {
        var name = weapon.typeWeapon;
        RequireCount($"the values of {name}", weapon.effectValues, DataItemWeapon.LevelCount);
        RequireCount($"the cooldowns of {name}", weapon.coolDown, DataItemWeapon.LevelCount);
        RequireCount($"the pictures of {name}", weapon.model, DataItemWeapon.LevelCount);
        Require(weapon.coolDown.TrueForAll(seconds => seconds > 0), $"{name} has a level without a cooldown");
        Require(weapon.shapeType is not (ShapeType.Block4_1x4 or ShapeType.Block4_4x1), $"{name} does not fit a new bag");

        var output = weapon.effectValues.Zip(weapon.coolDown, (value, seconds) => value / seconds).ToList();
        // Each level must give strictly more per second than two weapons of the level before:
        // after 10 a second, 21 passes and 20 fails.
        Require(output.Zip(output.Skip(1)).All(pair => pair.Second > 2 * pair.First), $"merging {name} is not always worth it");

        Require(weapon.effectTypes.Count > 0, $"{name} has no first effect");
        // Order and length count too, so the rows must follow effectTypes one for one.
        Require(weapon.effectTypeInfo.Select(row => row.effectType).SequenceEqual(weapon.effectTypes), $"{name} needs one row per effect");
        if (weapon.targetType == TargetType.MySelf)
        {
            // The pattern matches a list of exactly one element, so even two permitted effects
            // fail.
            Require(weapon.effectTypes is [EffectType.Heal or EffectType.Shield or EffectType.Coin], $"{name} must grant one thing");
            return;
        }

        Require(weapon.attackRange >= WeaponReach.Short && weapon.dataBullet.moveSpeed > 0, $"the shots of {name} reach too little");
        foreach (var row in weapon.effectTypeInfo)
        {
            Require(IsReadable(row), $"the {row.effectType} of {name} does nothing");
        }
    }

    /// <summary>
    /// Shield and Coin fail because only weapons that target MySelf may grant them, and those never
    /// get this far. Freeze and Cursed take a value per level, while the default case reads a
    /// single positive one.
    /// </summary>
    private static bool IsReadable(EffectTypeInfo row) => row.effectType switch
    {
        EffectType.None or EffectType.Heavy => true,
        EffectType.Shield or EffectType.Coin => false,
        EffectType.Freeze or EffectType.Cursed => row.valueOfLevel.Count == DataItemWeapon.LevelCount,
        _ => row.valueSingle > 0,
    };
}
