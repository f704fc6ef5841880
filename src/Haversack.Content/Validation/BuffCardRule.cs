/*
 * Compares the card list with the two pools that cards are drawn from, then checks the values of
 * each card.
 */
namespace Haversack.Content.Validation;

/// <summary>Every card can be drawn from exactly one pool, and gives at each level what it shows.</summary>
internal sealed class BuffCardRule : ContentRule
{
    protected override void Check()
    {
        var table = BuffCardTable.Data;
        // The dear pool is its own list plus the EnlargeBag card from the main list. That card
        // must therefore stand in neither pool list, or the check for duplicates below reports it.
        var dearPool = table.buffCardItems180.Concat(table.buffCardItems.Where(card => card.buffType == BuffType.EnlargeBag)).ToList();
        RequireEachOnce("the card list", table.buffCardItems.Select(card => card.buffType));
        RequireEachOnce("the pools", table.buffCardItems60.Concat(dearPool).Select(card => card.buffType));
        // Cards without a stat are left out, as any number of them may share None.
        RequireUnique("the card list", table.buffCardItems.Select(card => card.statBuff).Where(stat => stat != StatInfoType.None));
        RequireWeights("the cheap pool", table.buffCardItems60.Select(card => card.rate), 100);
        RequireWeights("the dear pool", dearPool.Select(card => card.rate), 100);
        foreach (var card in table.buffCardItems)
        {
            // The + 1 makes room for level 0: a highest level of 3 would need four values.
            var levels = card.effectBuffType switch
            {
                EffectBuffType.Bag => PlayerBuffCardInfo.MAX_LEVEL_BAG + 1,
                EffectBuffType.LevelBuff => PlayerBuffCardInfo.MAX_LEVEL + 1,
                _ => 1,
            };
            RequireCount($"the values of {card.buffType}", card.valueBuffs, levels);
            // A card with a stat must give the same value at each level: 5, 5, 5 passes and 5, 10,
            // 15 does not. An empty list fails too.
            Require(card.statBuff == StatInfoType.None || card.valueBuffs.Distinct().Count() == 1, $"the steps of {card.buffType} differ");
        }
    }
}
