namespace Haversack.Game.Core;

/// <summary>The colours, coefficients and prices that several systems share.</summary>
public sealed class GameDataGeneral : DataAsset
{
    public required Color colorCanPutBagSlot;
    public required Color colorCanNotPutBagSlot;
    public required Color colorMergeWeapon;
    public required Color colorTextTarget;
    public required Color colorValueDetailWeapon;
    public required Color colorCoin;
    public required Color colorGold;
    public required Color colorGem;

    /// <summary>The share of a group of enemies that may turn elite.</summary>
    public required float amountAppearEliteEmbody;

    /// <summary>The chance, in percent, that an enemy which may turn elite does.</summary>
    public required float probabilityEliteEmbody;
    public float multipleStatEliteEmbody;
    public required float scaleSizeEliteEmbody;

    /// <summary>The coins paid per level for a weapon left outside the bag.</summary>
    public required float weaponExchangeCoefficient;

    /// <summary>The share of their base health and damage that enemies gain with each wave.</summary>
    public required float levelWave;

    /// <summary>The share of their base health and damage that enemies gain with each chapter.</summary>
    public required float chapter;
    public required ParticleEmitter mergeItemEffect;
    public required Color colorBasic;
    public required Color colorExpert;
    public required Color colorMaster;
    public required Color colorPositiveTxt;
    public required Color colorMinusTxt;
    public required int waveCanOpenSlotAds;

    /// <summary>The chance, from 0 to 1, that a bag cell is offered for an advert.</summary>
    public required float appearanceRateSlotAds;
    public required float gemWhenCollect;

    /// <summary>The coins by which each loot reroll is dearer than the one before.</summary>
    public required float baseCost;

    /// <summary>The gems that a reroll of the card shop costs.</summary>
    public required float baseCostRollBuff;

    public string ColorTextTarget => ColorHex(colorTextTarget);

    public string ColorValueDetailWeapon => ColorHex(colorValueDetailWeapon);

    /// <summary>A colour in the form that the rich-text colour tag takes.</summary>
    public string ColorHex(Color color) => $"#{Hex(color.R)}{Hex(color.G)}{Hex(color.B)}{Hex(color.A)}";

    public string ColorCurrency(PlayerCurrencyType currencyType) => currencyType switch
    {
        PlayerCurrencyType.Coin => ColorHex(colorCoin),
        PlayerCurrencyType.Gold => ColorHex(colorGold),
        PlayerCurrencyType.Gem => ColorHex(colorGem),
        _ => "",
    };

    public string ColorTextStatValueInViewBattle(float x) => ColorHex(x > 0 ? colorPositiveTxt : colorMinusTxt);

    public bool CanOpenSlotAds() => BattleController.Ins.Wave >= waveCanOpenSlotAds && Chance.Value < appearanceRateSlotAds;

    public float GetCoefficientEnemyStat(int currentChapter, int currentWave) => (chapter * currentChapter) + (levelWave * currentWave);

    private static string Hex(float channel) => ((int)(channel * 255)).ToString("X2");
}
