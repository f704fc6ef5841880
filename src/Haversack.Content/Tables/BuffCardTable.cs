/*
 * Builds the shop's cards in one pass and files each under up to two lists. Build makes a cheap
 * list and a dear list through the helpers Cheap and Dear, which both end in Card, where the price
 * and the frame colour follow from the kind of card. The combined list joins both and adds the bag
 * card. Readers go through Data, which hands out what Build made.
 */
namespace Haversack.Content.Tables;

/// <summary>The cards of the battle's shop. A card's weight is its share, in percent, of the pool it is drawn from.</summary>
public static class BuffCardTable
{
    private const float CheapCost = 60;
    private const float DearCost = 180;
    /// <summary>
    /// Feeds both the card's text and its value, so the two cannot drift apart. The 50 and 150 of
    /// Big Bang and Deadly Brew are typed twice, once in the text and once as percent, and must be
    /// changed together.
    /// </summary>
    private const float HeavyBoostLimit = 60;

    private static readonly RunStatic<AllBuffCard> Table = new(Build);

    public static AllBuffCard Data => Table.Value;

    private static AllBuffCard Build()
    {
        // The weights add up to 100 (16 + 16 + 14 + 10 + 12 + 11 + 11 + 10), which is what lets
        // each be read as a percentage. Raising one means lowering another.
        List<BuffCardItem> cheap =
        [
            Cheap(BuffType.DMG, StatInfoType.Dmg, "Whetstone", "Your weapons deal more damage.", step: 20, weight: 16),
            Cheap(BuffType.MaxHp, StatInfoType.Hp, "Vitality", "Raises your health and heals you fully.", step: 35, weight: 16),
            Cheap(BuffType.ASPD, StatInfoType.ASPD, "Haste", "Your weapons are ready sooner.", step: 10, weight: 14),
            Cheap(BuffType.CritDMG, StatInfoType.CritDmg, "Brutality", "Critical hits deal more damage.", step: 100, weight: 10),
            Cheap(BuffType.CritRate, StatInfoType.CritRate, "Keen Eye", "More of your hits are critical.", step: 25, weight: 12),
            Cheap(BuffType.DodgeRate, StatInfoType.DodgeRate, "Footwork", "You dodge more attacks.", step: 12, weight: 11),
            Cheap(BuffType.Luck, StatInfoType.Luck, "Lucky Find", "Loot is more often one level higher.", step: 10, weight: 11),
            Cheap(BuffType.Shield, StatInfoType.Shield, "Bulwark", "Your weapons grant more shield.", step: 40, weight: 10),
        ];
        // These weights add up to 70. The bag card below brings the missing 30, so the dear cards
        // and the bag card make 100 together.
        List<BuffCardItem> dear =
        [
            Dear(BuffType.ShieldBoost, "Thorns", "While you have a shield, attackers take their own damage.", weight: 16),
            Dear(BuffType.BlastBoost, "Big Bang", "Blasts reach 50% further.", weight: 16, StatInfoType.BlastSize, percent: 50),
            Dear(BuffType.PoisonBoost, "Deadly Brew", "Poison deals 150% more damage.", weight: 14, StatInfoType.PoisonDmg, percent: 150),
            Dear(BuffType.Revenge, "Revenge", "An enemy whose attack you dodge dies at once.", weight: 10),
            Dear(
                BuffType.HeavyBoost,
                "Room to Swing",
                $"Heavy weapons attack {BuffCardItem.HeavyBoostPerEmptySlot}% faster for each empty cell, up to {HeavyBoostLimit}%.",
                weight: 14,
                percent: HeavyBoostLimit),
        ];
        // It goes through Card directly because it has four values, one cell each, where a cheap
        // card has three and a dear card one. Not being a LevelBuff, it costs 180 and gets the
        // violet frame.
        var enlargeBag = Card(
            BuffType.EnlargeBag, EffectBuffType.Bag, StatInfoType.None, "Bigger Bag", "Opens one more cell of your bag.", 30, [1, 1, 1, 1]);
        // The bag card is only in the combined list, not in the list of dear cards, although it
        // has their price.
        return new AllBuffCard { buffCardItems60 = cheap, buffCardItems180 = dear, buffCardItems = [.. cheap, .. dear, enlargeBag] };
    }

    /// <summary>A stat card. The shop shows the step of the level already reached, so all levels have the same one.</summary>
    private static BuffCardItem Cheap(BuffType type, StatInfoType stat, string name, string description, float step, float weight) =>
        Card(type, EffectBuffType.LevelBuff, stat, name, description, weight, [step, step, step]);

    /// <summary>
    /// The single value is 0 for cards such as Thorns and Revenge, which pass no percent.
    /// </summary>
    private static BuffCardItem Dear(
        BuffType type, string name, string description, float weight, StatInfoType stat = StatInfoType.None, float percent = 0) =>
        Card(type, EffectBuffType.SpecialBuff, stat, name, description, weight, [percent]);

    private static BuffCardItem Card(
        BuffType type, EffectBuffType levels, StatInfoType stat, string name, string description, float weight, List<float> values) => new()
        {
            buffType = type,
            effectBuffType = levels,
            statBuff = stat,
            myName = name,
            description = description,
            rate = weight,
            cost = levels == EffectBuffType.LevelBuff ? CheapCost : DearCost,
            icon = CardArt.Of(type),
            bg = Shapes.Card(levels == EffectBuffType.LevelBuff ? Palette.Blue : Palette.Violet),
            valueBuffs = values,
        };
}
