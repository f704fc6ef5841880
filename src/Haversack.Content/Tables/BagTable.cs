namespace Haversack.Content.Tables;

/// <summary>The bag and the prices of its gem slots. One template serves every hero, since the backpack stat opens slots in it.</summary>
public static class BagTable
{
    private static readonly RunStatic<BagData> Table = new(() => new BagData
    {
        listBag = [BagTemplate.Standard, BagTemplate.Standard, BagTemplate.Standard],
        priceGemBagSlot = [new(40f), new(90f), new(150f), new(220f)],
    });

    public static BagData Data => Table.Value;
}
