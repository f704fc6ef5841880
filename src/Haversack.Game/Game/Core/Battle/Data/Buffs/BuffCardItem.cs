namespace Haversack.Game.Core;

/// <summary>One card of the battle's shop. What it adds to the hero's totals is taken away again when the battle ends.</summary>
public sealed class BuffCardItem : DataAsset
{
    /// <summary>The attack speed, in percent, that the heavy boost can give for each empty bag cell.</summary>
    public const float HeavyBoostPerEmptySlot = 20;

    public required BuffType buffType;
    public required EffectBuffType effectBuffType;
    public required StatInfoType statBuff;
    public required string myName;
    public required string description;

    /// <summary>The card's weight in the draw, in percent.</summary>
    public required float rate;
    public required float cost;
    public required Sprite icon;
    public required Sprite bg;

    /// <summary>The percent that each level adds.</summary>
    public required List<float> valueBuffs;

    private PlayerBuffCardInfo? _playerBuffCardInfo;

    public PlayerBuffCardInfo PlayerBuffCardInfo => _playerBuffCardInfo ??= PlayerBuffCardInfo.Create(effectBuffType == EffectBuffType.Bag);

    public bool IsUnlock => PlayerBuffCardInfo.currentUnlock;

    public int Level => PlayerBuffCardInfo.currentLevel;

    public bool IsMax => effectBuffType == EffectBuffType.SpecialBuff ? IsUnlock : PlayerBuffCardInfo.IsMax;

    public float GetBuffValue => IsUnlock ? GetBuffValueForView / 100 : 0;

    public float GetBuffValueForView => valueBuffs[Level];

    public float GetValueForHeavyBoost(int slotEmpty) =>
        IsUnlock ? Math.Min(GetBuffValueForView, HeavyBoostPerEmptySlot * slotEmpty) / 100 : 0;

    public void Unlock()
    {
        PlayerBuffCardInfo.Unlock();
        AddModifier();
    }

    public void LevelUp()
    {
        // A step added beyond the last level would outlast the reset, and so the battle.
        if (!IsMax)
        {
            PlayerBuffCardInfo.LevelUp();
            AddModifier();
        }
    }

    public void ResetLevel()
    {
        RemoveModifier();
        PlayerBuffCardInfo.ResetLevel();
    }

    /// <summary>Adds the current level's step to the totals.</summary>
    public void AddModifier()
    {
        if (statBuff != StatInfoType.None)
        {
            TotalStatInfo.Ins.AddModifier(statBuff, GetBuffValue);
        }
    }

    /// <summary>Takes the steps of all bought levels off the totals.</summary>
    public void RemoveModifier()
    {
        if (IsUnlock && statBuff != StatInfoType.None)
        {
            TotalStatInfo.Ins.RemoveModifier(statBuff, valueBuffs.Take(Level + 1).Sum() / 100);
        }
    }
}
