namespace Haversack.Content.Tables;

/// <summary>The colours, coefficients and prices that several systems share.</summary>
public static class TuningTable
{
    private static readonly RunStatic<GameDataGeneral> Table = new(() => new GameDataGeneral
    {
        // Chapters climb steeply and the lab keeps pace, so that a few lost battles buy a real gain. Waves grow by their numbers instead.
        chapter = 1.19f,
        levelWave = 0.03f,
        amountAppearEliteEmbody = 0.15f,
        probabilityEliteEmbody = 15,
        scaleSizeEliteEmbody = 1.3f,

        weaponExchangeCoefficient = 2,
        baseCost = 5,
        baseCostRollBuff = 5,
        gemWhenCollect = 2,
        waveCanOpenSlotAds = 4,
        appearanceRateSlotAds = 0.3f,

        mergeItemEffect = ItemEffects.Merge,
        colorCanPutBagSlot = Palette.Green,
        colorCanNotPutBagSlot = Palette.Red,
        colorMergeWeapon = Palette.Gold,
        colorTextTarget = Palette.Red.Shade,
        colorValueDetailWeapon = Palette.Blue.Shade,
        colorCoin = Palette.Steel,
        colorGold = Palette.Gold,
        colorGem = Color.White,
        colorBasic = Palette.Green,
        colorExpert = Palette.Blue,
        colorMaster = Palette.Violet,
        colorPositiveTxt = Palette.Green,
        colorMinusTxt = Palette.Red,
    });

    public static GameDataGeneral Data => Table.Value;
}
