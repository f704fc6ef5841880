/*
 * Draws gear pieces and upgrade stones at random and hands them to the player's saved gear. For
 * gear, the chest decides the rarity, then a random slot and set pick the kind, whose stats at
 * that rarity fill the new piece together with rolled sub-stats. For stones, one routine serves
 * the three kinds of summon, which differ in the least and most a slot may get. Its result list is
 * shared, so the next stone summon overwrites the rows that a caller still holds.
 */
namespace Haversack.Game.Core;

// The summons of gear and of stones. Each grants what it draws and returns rows for the result popup.
public sealed partial class EquipmentData
{
    private const int StonesPerSlotOnWin = 3;
    private const int StonesPerSlotOnFirstWin = 4;

    private readonly List<GachaStoneViewInfo> _gachaStoneInfo = [];

    public List<GachaItemViewInfo> ResultGachaEquipment(int amount, ChestType chestType) =>
        GaChaEquipmentModelWhitCount(amount, chestType).ConvertAll(piece => new GachaItemViewInfo
        {
            rarityType = piece.rarityType,
            equipmentSetType = piece.equipmentSetType,
            dropIcon = SpriteLoaders.Ins.GetIconEquipmentImg(piece.equipmentType),
        });

    /// <summary>Draws pieces and gives them to the player.</summary>
    public List<EquipmentModel> GaChaEquipmentModelWhitCount(int amount, ChestType chestType)
    {
        var pieces = new List<EquipmentModel>();
        while (pieces.Count < amount)
        {
            pieces.Add(GaChaEquipmentModel(chestType));
            // Adding gives the piece its id and saves the gear record, so each piece is stored
            // before the next is drawn.
            PlayerEquipmentInfo.AddEquipment(pieces[^1]);
        }

        return pieces;
    }

    public EquipmentModel GaChaEquipmentModel(ChestType chestType) => GetGaChaEquipmentModelForFuse(GaChaRarity(chestType));

    /// <summary>A new piece of a given rarity, which the player does not own yet.</summary>
    public EquipmentModel GetGaChaEquipmentModelForFuse(RarityType currentRarityType)
    {
        // There must be a kind for each pair of slot and set, since a missing pair throws. The new
        // piece keeps id 0 until it is added to the player's gear.
        var kind = EquipmentDictionary[(GaChaEquipmentType(), GaChaEquipmentSet())];
        return new EquipmentModel
        {
            equipmentType = kind.equipmentType,
            equipmentSetType = kind.equipmentSetType,
            rarityType = currentRarityType,
            mainStat = kind.GetMainStat(currentRarityType).statWithValue,
            secondaryStat = kind.GetSecondaryStat(currentRarityType).statWithValue,
            poolSubStat = GaChaSubStats((int)currentRarityType + 1),
        };
    }

    public RarityType GaChaRarity(ChestType chestType)
    {
        // Any chest but the silver one uses the golden table. When the roll yields no row, the
        // rarity of the first silver row is taken, whichever the chest.
        var rates = chestType == ChestType.SilverChest ? rateSilverSummonEquipment : rateGoldenSummonEquipment;
        return (WeightedRoll.Winner(rates, row => row.conflictValue, Chance.Value) ?? rateSilverSummonEquipment[0]).rarityType;
    }

    public List<StatWithValue> GaChaSubStats(int amount) => GameController.GetRandomUniqueElements(poolSubStats, amount)
        .ConvertAll(row => new StatWithValue(row.statInfoType, row.GaChaSubStatValue()));

    public EquipmentType GaChaEquipmentType() => GameController.GetRandomEnumValue<EquipmentType>();

    /// <summary>Draws a slot other than those in <paramref name="isMax"/>.</summary>
    public EquipmentType GaChaEquipmentType(List<EquipmentType> isMax) => GameController.GetRandomEnumValue(isMax);

    public EquipmentSetType GaChaEquipmentSet() => GameController.GetRandomEnumValue<EquipmentSetType>();

    public List<GachaStoneViewInfo> ResultGachaStone(int amount) => SummonStones(amount, leastPerSlot: 0, mostPerSlot: int.MaxValue);

    public List<GachaStoneViewInfo> ResultGachaStoneWin(int amount) => SummonStones(amount, leastPerSlot: 0, StonesPerSlotOnWin);

    public List<GachaStoneViewInfo> ResultGachaStoneFirstWin(int amount) => SummonStones(amount, leastPerSlot: 1, StonesPerSlotOnFirstWin);

    /// <summary>
    /// The fixed share counts towards the amount: a first win of 10 gives 6 slots one stone each
    /// and draws the other 4. An amount below 6 still gives those 6. With a cap, the amount must
    /// fit into the slots, so at most 18 on a win and 24 on a first win.
    /// </summary>
    private List<GachaStoneViewInfo> SummonStones(int amount, int leastPerSlot, int mostPerSlot)
    {
        _gachaStoneInfo.Clear();
        _gachaStoneInfo.AddRange(
            Enum.GetValues<EquipmentType>().Select(slot => new GachaStoneViewInfo { equipmentType = slot, amount = leastPerSlot }));

        var full = new List<EquipmentType>();
        for (var given = leastPerSlot * _gachaStoneInfo.Count; given < amount; given++)
        {
            // The slot's number serves as the row index, which holds because the rows were made in
            // enum order and the slots count up from 0.
            var row = _gachaStoneInfo[(int)GaChaEquipmentType(full)];
            // Rows grow by one, so equality catches the cap exactly, provided that the fixed share
            // lies below it.
            if (++row.amount == mostPerSlot)
            {
                full.Add(row.equipmentType);
            }
        }

        // Once a slot and not once a stone: every grant saves the whole gear record.
        _gachaStoneInfo.ForEach(row => AddStone(row.equipmentType, row.amount));
        return _gachaStoneInfo;
    }
}
