/*
 * Resolves a buff card to its sprite through one switch. Cards for plain stats go to StatIcons, so
 * they share that stat's sprite, while the others name a file under "Icons/Cards/" for ArtFiles to
 * look up.
 */
namespace Haversack.Content.Art;

/// <summary>The picture of each buff card. A card that raises a plain stat shows that stat's icon.</summary>
public static class CardArt
{
    /// <summary>
    /// BuffType and StatInfoType spell some members differently, as in MaxHp and Hp, so each pair
    /// is written out. A value without an arm throws, so a new card needs one here. A wrong path
    /// passes this point and fails only when the file is read.
    /// </summary>
    public static Sprite Of(BuffType card) => card switch
    {
        BuffType.DMG => StatIcons.Of(StatInfoType.Dmg),
        BuffType.MaxHp => StatIcons.Of(StatInfoType.Hp),
        BuffType.ASPD => StatIcons.Of(StatInfoType.ASPD),
        BuffType.CritDMG => StatIcons.Of(StatInfoType.CritDmg),
        BuffType.CritRate => StatIcons.Of(StatInfoType.CritRate),
        BuffType.DodgeRate => StatIcons.Of(StatInfoType.DodgeRate),
        BuffType.Luck => StatIcons.Of(StatInfoType.Luck),
        BuffType.Shield => StatIcons.Of(StatInfoType.Shield),
        BuffType.EnlargeBag => ArtFiles.Sprite("Icons/Cards/enlarge-bag"),
        BuffType.ShieldBoost => ArtFiles.Sprite("Icons/Cards/shield-boost"),
        BuffType.BlastBoost => ArtFiles.Sprite("Icons/Cards/blast-boost"),
        BuffType.PoisonBoost => ArtFiles.Sprite("Icons/Cards/poison-boost"),
        BuffType.Revenge => ArtFiles.Sprite("Icons/Cards/revenge"),
        BuffType.HeavyBoost => ArtFiles.Sprite("Icons/Cards/heavy-boost"),
        _ => throw new ArgumentOutOfRangeException(nameof(card), card, "This card has no picture."),
    };
}
