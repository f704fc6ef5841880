/*
 * Turns hand-written weapon rows into the DataAllWeapon that the game reads. The rows are grouped
 * by rarity, and each group goes through Owned or Locked, which call WeaponRow.Build to make one
 * DataItemWeapon per row with models and values for four levels. The rarity and the unlocked state
 * come from the group, not from the row, so moving a row to another group changes both. The same
 * object carries the loot shares, and callers reach it through Data.
 */
using static Haversack.Content.Tables.WeaponShot;
using static Haversack.Content.Tables.WeaponTraits;
using static Haversack.Game.Core.ShapeType;
using static Haversack.Game.Core.TargetType;

namespace Haversack.Content.Tables;

/// <summary>
/// The weapons and the loot's rarity shares. A plain weapon deals about 8, 10, 14, 19 and 27 damage a second per cell from common to
/// legend, and a tenth more for each further cell; effects and long reach are paid for out of that.
/// </summary>
public static class WeaponTable
{
    /// <summary>The prize of the seventh daily login, and so the one locked weapon that the lab does not offer.</summary>
    public const TypeWeapon LoginReward = TypeWeapon.Crossbow;

    /// <summary>
    /// A target under a name of its own, to stand in the rows beside Closest, LowestHp and
    /// HighestHp, which the static import brings in as they are.
    /// </summary>
    private const TargetType Anyone = TargetType.Random;

    /// <summary>
    /// Rarities run from common to legend, and owned rows stand before locked ones of the same
    /// rarity, so Suriken leads the commons and Pounch the uncommons. The position matters because
    /// the first weapon of a rarity takes its whole loot share. Each LootShares row adds up to 1,
    /// for example 0.46 + 0.34 + 0.20, and each reaches one rarity further than the row before,
    /// while the common share falls from 0.64 to 0.18. A changed share has to be balanced by
    /// another in its row.
    /// </summary>
    private static readonly RunStatic<DataAllWeapon> Table = new(() => new DataAllWeapon
    {
        allWeapons =
        [
            .. Owned(RarityType.Common, FirstCommon()),
            .. Locked(RarityType.Common, LaterCommon()),
            .. Owned(RarityType.UnCommon, FirstUncommon()),
            .. Locked(RarityType.UnCommon, LaterUncommon()),
            .. Locked(RarityType.Rare, Rare()),
            .. Locked(RarityType.Epic, Epic()),
            .. Locked(RarityType.Legend, Legend()),
        ],
        listPoolRateWeapon =
        [
            LootShares(0.64f, 0.36f),
            LootShares(0.46f, 0.34f, 0.20f),
            LootShares(0.32f, 0.30f, 0.28f, 0.10f),
            LootShares(0.18f, 0.22f, 0.28f, 0.21f, 0.11f),
        ],
    });

    /// <summary>
    /// Asks the holder at each read and keeps no copy here, so which instance a caller sees is
    /// decided by RunStatic alone.
    /// </summary>
    public static DataAllWeapon Data => Table.Value;

    // The second line of each row: shape, target, damage, cooldown in seconds, reach, shot, effects.
    private static WeaponRow[] FirstCommon() =>
    [
        new(TypeWeapon.Suriken, "Shuriken", "A quick throw at the nearest enemy.",
            Block1_1x1, Closest, 7, 0.8f, WeaponReach.Long, Spin),
        new(TypeWeapon.Glove, "Boxing Glove", "Fast jabs at an enemy that comes close.",
            Block1_1x1, Closest, 9, 0.8f, WeaponReach.Short, PointUp),
        new(TypeWeapon.Ball, "Bouncy Ball", "Hits a random enemy. Nobody knows which.",
            Block1_1x1, Anyone, 10, 1.1f, WeaponReach.Long, Lob),
        new(TypeWeapon.Bomb, "Bomb", "Bursts on the nearest enemy and all around it.",
            Block1_1x1, Closest, 12, 2.4f, WeaponReach.Medium, Lob, Blast(1.1f)),
        new(TypeWeapon.Potion, "Healing Potion", "Restores a share of your health.",
            Block1_1x1, EffectType.Heal, 0.02f, 4),
        new(TypeWeapon.Helm, "Knight's Helm", "Adds to your shield again and again.",
            Block1_1x1, EffectType.Shield, 3, 3),
        new(TypeWeapon.Bottle, "Bottle", "Smashes on the nearest enemy.",
            Block2_1x2, Closest, 27, 1.5f, WeaponReach.Medium, Lob),
        new(TypeWeapon.Spear, "Spear", "A strong throw that reaches far.",
            Block3_1x3, Closest, 42, 1.6f, WeaponReach.VeryLong, PointUp),
    ];

    /// <summary>
    /// The bat deals 72 / 1.6 = 45 damage a second, or 15 per cell, against 42 / 1.6 = 26.25 for
    /// the spear of equal size, which reaches much further. Heavy is its only effect, so HitOf
    /// finds no other to prefer and falls back to the heavy hit.
    /// </summary>
    private static WeaponRow[] LaterCommon() =>
    [
        new(TypeWeapon.Bat, "Slugger", "A heavy swing at the nearest enemy.",
            Block3_3x1, Closest, 72, 1.6f, WeaponReach.Short, Spin, Heavy),
    ];

    /// <summary>
    /// The pouch uses the short constructor, which aims it at the hero with a range of 0; its 1
    /// coin becomes 1, 2, 4 and 8 by level. Freeze takes one duration per level, so it needs as
    /// many numbers as ValueByLevel has factors. On the boot Heavy stands before Slow, because it
    /// counts for the heavy card only as the first effect; HitOf skips it and shows the hit of
    /// Slow.
    /// </summary>
    private static WeaponRow[] FirstUncommon() =>
    [
        new(TypeWeapon.Pounch, "Coin Pouch", "Pays out coins while you fight.",
            Block1_1x1, EffectType.Coin, 1, 4.5f),
        new(TypeWeapon.Ice, "Ice Cube", "Freezes the nearest enemy for a moment.",
            Block1_1x1, Closest, 19, 2, WeaponReach.Medium, Lob, Freeze(0.6f, 1.1f, 1.5f, 1.8f)),
        new(TypeWeapon.Poison, "Poison Vial", "Poisons a random enemy.",
            Block1_1x1, Anyone, 10, 1.8f, WeaponReach.Medium, Lob, Poison(3)),
        new(TypeWeapon.Boots, "Old Boot", "A heavy kick that slows the nearest enemy.",
            Block3_2x2Lost2, Closest, 72, 1.5f, WeaponReach.Short, Spin, Heavy, Slow(1.5f)),
        new(TypeWeapon.Axe, "Battle Axe", "A heavy chop at the toughest enemy.",
            Block3_2x2Lost4, HighestHp, 78, 1.8f, WeaponReach.Medium, Spin, Heavy),
    ];

    /// <summary>
    /// Scalpel and Boomerang name no effect, so Build gives them one blank EffectTypeInfo and their
    /// effect lists are not empty. The scalpel makes 14 / 0.7 = 20 damage a second over two cells,
    /// and the ice pick about 18, since its slowing is paid for in damage.
    /// </summary>
    private static WeaponRow[] LaterUncommon() =>
    [
        new(TypeWeapon.Scalpel, "Scalpel", "Quick cuts that finish off the weakest enemy.",
            Block2_2x1, LowestHp, 14, 0.7f, WeaponReach.Medium, PointRight),
        new(TypeWeapon.Icepick, "Ice Pick", "A cold jab that slows the nearest enemy.",
            Block2_1x2, Closest, 20, 1.1f, WeaponReach.Medium, PointUp, Slow(1)),
        new(TypeWeapon.Boomerang, "Boomerang", "Picks off the weakest enemy from afar.",
            Block3_2x2Lost3, LowestHp, 31, 1.1f, WeaponReach.Long, Spin),
    ];

    // The first weapon of a rarity has that rarity's whole share of the loot, so the small ones come first.
    private static WeaponRow[] Rare() =>
    [
        new(TypeWeapon.Watch, "Pocket Watch", "Slows the nearest enemy down.",
            Block1_1x1, Closest, 20, 1.3f, WeaponReach.Long, Spin, Slow(2)),
        new(TypeWeapon.BloodPouch, "Blood Pouch", "Returns part of its damage to you as health.",
            Block1_1x1, LowestHp, 16, 1.5f, WeaponReach.Medium, Lob, LifeSteal(0.07f)),
        new(TypeWeapon.MagicWand, "Magic Wand", "Flings quick sparks at random enemies.",
            Block2_1x2, Anyone, 18, 0.6f, WeaponReach.Long, Fired(EffectArt.MagicOrb)),
        new(TypeWeapon.PoisonDagger, "Venom Dagger", "Quick stabs that poison the nearest enemy.",
            Block2_1x2, Closest, 44, 1.5f, WeaponReach.Short, PointUp, Poison(3)),
        new(TypeWeapon.Dynamite, "Dynamite", "A wide blast around a random enemy.",
            Block2_2x1, Anyone, 30, 3, WeaponReach.Medium, Lob, Blast(1.5f)),
        new(TypeWeapon.Medikit, "Medical Kit", "Restores a large share of your health.",
            Block2_2x1, EffectType.Heal, 0.09f, 4.5f),
        new(TypeWeapon.Gun, "Revolver", "Rapid shots at the nearest enemy.",
            Block3_2x2Lost4, Closest, 27, 0.6f, WeaponReach.VeryLong, Fired(EffectArt.Bullet)),
        new(TypeWeapon.PoisonFlask, "Toxic Flask", "Splashes a group and poisons the enemy it hits.",
            Block2_1x2, Closest, 21, 2.2f, WeaponReach.Medium, Lob, Poison(3), Blast(1.1f)),
        new(TypeWeapon.Hammer, "War Hammer", "A heavy blow that also hits enemies near its target.",
            Block4_2x2, Closest, 140, 2.2f, WeaponReach.Short, Spin, Heavy, Blast(1)),
    ];

    /// <summary>
    /// The cursed sword's price rises far more slowly than its damage: from level one to four the
    /// share of health goes from 0.01 to 0.016, while the damage goes from 120 to 120 * 8 = 960.
    /// The crossbow is the LoginReward, so it has to stay in a locked group. Where a row has a
    /// Blast, as the missile does, HitOf takes the hit from its radius, whatever the other effects
    /// are.
    /// </summary>
    private static WeaponRow[] Epic() =>
    [
        new(TypeWeapon.IceCream, "Ice Cream", "Freezes a random enemy and heals you a little.",
            Block2_1x2, Anyone, 66, 1.7f, WeaponReach.Medium, Lob, Freeze(0.8f, 1.2f, 1.6f, 2), Heal(0.02f)),
        new(TypeWeapon.Syringe, "Syringe", "Drains the toughest enemy to heal you.",
            Block2_2x1, HighestHp, 33, 1, WeaponReach.Medium, PointRight, LifeSteal(0.1f)),
        new(TypeWeapon.Missile, "Missile", "Seeks the toughest enemy and explodes.",
            Block2_2x1, HighestHp, 36, 2.4f, WeaponReach.VeryLong, PointRight, Blast(1.3f)),
        new(TypeWeapon.CursedSword, "Cursed Sword", "Cuts deep, but each hit costs some of your health.",
            Block3_1x3, Closest, 120, 1.1f, WeaponReach.Medium, PointUp, Cursed(0.01f, 0.012f, 0.014f, 0.016f)),
        new(TypeWeapon.ShotGun, "Shotgun", "Sprays the nearest enemy and those beside it.",
            Block4_3x2Lost56, Closest, 88, 1.5f, WeaponReach.Short, Fired(EffectArt.Pellets), Blast(1.1f)),
        new(TypeWeapon.IcePickaxe, "Frost Pickaxe", "A heavy strike that freezes the nearest enemy.",
            Block4_3x2Lost46, Closest, 150, 1.1f, WeaponReach.Medium, Spin, Heavy, Freeze(0.6f, 0.9f, 1.2f, 1.5f)),
        new(TypeWeapon.Crossbow, "Crossbow", "Bolts that hit the toughest enemy from far away.",
            Block4_2x3Lost15, HighestHp, 110, 1.3f, WeaponReach.Longest, Fired(EffectArt.Bolt)),
    ];

    /// <summary>
    /// Values given per level grow with a merge, single ones do not: the hourglass freezes for 1.2
    /// up to 2.4 seconds, but slows for 3 at every level. The bazooka lists Heavy first to count
    /// for the heavy card, and its hit still comes from the Blast of radius 2.
    /// </summary>
    private static WeaponRow[] Legend() =>
    [
        new(TypeWeapon.Lightsaber, "Beam Blade", "A blade of light that strikes fast and hard.",
            Block3_3x1, Closest, 78, 0.6f, WeaponReach.Medium, Spin),
        new(TypeWeapon.Hourglass, "Hourglass", "Freezes the toughest enemy in time, and slows it.",
            Block2_1x2, HighestHp, 100, 2.2f, WeaponReach.VeryLong, Lob, Freeze(1.2f, 1.6f, 2, 2.4f), Slow(3)),
        new(TypeWeapon.PoisonGlobe, "Plague Globe", "Bursts over a crowd and poisons the toughest enemy.",
            Block4_2x2, HighestHp, 66, 2.4f, WeaponReach.Long, Lob, Poison(4), Blast(1.8f)),
        new(TypeWeapon.CursedScythe, "Cursed Scythe", "Reaps a whole crowd, but each hit costs some of your health.",
            Block4_2x3Lost36, LowestHp, 155, 2.2f, WeaponReach.Long, Spin, Cursed(0.015f, 0.018f, 0.021f, 0.024f), Blast(1.7f)),
        new(TypeWeapon.Bazooka, "Bazooka", "A heavy rocket with a huge blast.",
            Block4_3x2Lost46, HighestHp, 165, 3.2f, WeaponReach.VeryLong, Fired(EffectArt.Rocket), Heavy, Blast(2)),
    ];

    /// <summary>
    /// The query is lazy and builds the weapons when the list in Table spreads it. Enumerating it a
    /// second time would build new DataItemWeapon objects, not return the same ones.
    /// </summary>
    private static IEnumerable<DataItemWeapon> Owned(RarityType rarity, WeaponRow[] rows) => rows.Select(row => row.Build(rarity, true));

    /// <summary>
    /// Differs from Owned only in isUnlock being false; value, cooldown and art are built the same
    /// way.
    /// </summary>
    private static IEnumerable<DataItemWeapon> Locked(RarityType rarity, WeaponRow[] rows) => rows.Select(row => row.Build(rarity, false));

    /// <summary>
    /// Pairs shares with Rarities.All by position, so the order there decides which rarity gets
    /// which number. Zip stops at the shorter side: two shares give two entries, and the rarities
    /// above them get no entry at all, not one with a rate of 0. Shares beyond the last rarity
    /// would be dropped without an error, and the sum is not checked.
    /// </summary>
    private static RateWeaponByRarityInfo LootShares(params float[] fromCommonUp) => new()
    {
        rateWeaponByRarityInfo =
            [.. Rarities.All.Zip(fromCommonUp, (rarity, share) => new RateWeaponByRarity { rarityType = rarity, rate = share })],
    };
}
