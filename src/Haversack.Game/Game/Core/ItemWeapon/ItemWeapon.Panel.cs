namespace Haversack.Game.Core;

// The item's share of the stat panel. Each item remembers what it has put there and takes back exactly that,
// so the panel is always the sum over the bag.
public sealed partial class ItemWeapon
{
    private static readonly StatInfoType[] PanelStats = [StatInfoType.Dmg, StatInfoType.Hp, StatInfoType.Shield];

    private readonly Dictionary<StatInfoType, float> _onPanel = [];

    public float DmgStatInBattle() => ChangeByDrop(StatInfoType.Dmg);

    public float HealStatInBattle() => ChangeByDrop(StatInfoType.Hp);

    public float ShieldStatInBattle() => ChangeByDrop(StatInfoType.Shield);

    public float HealStat() => IsSelfUse(EffectType.Heal)
        ? Data.effectValues[_myLevel]
        : Data.effectTypeInfo.Find(effect => effect.effectType == EffectType.Heal)?.valueSingle ?? 0;

    public float ShieldStat() => IsSelfUse(EffectType.Shield) ? ActionDamage.CalculateBuffMyself() : 0;

    private bool IsSelfUse(EffectType effect) => Data.targetType == TargetType.MySelf && Data.effectTypes[0] == effect;

    private float PanelValue(StatInfoType stat) => stat switch
    {
        StatInfoType.Dmg => ActionDamage.CalculateDmg(),
        StatInfoType.Hp => HealStat(),
        StatInfoType.Shield => ShieldStat(),
        _ => 0,
    };

    /// <summary>The item's own value, less, while it is held, those of the items that a drop here would push out.</summary>
    private float ChangeByDrop(StatInfoType stat)
    {
        var change = PanelValue(stat);
        if (_checkItemValueOnBag && !_checkMerge && MainBagInGame.CanPlaceItem(this, _startX, _startY, out var itemsToPushOut))
        {
            foreach (var item in itemsToPushOut)
            {
                change -= item._onPanel.GetValueOrDefault(stat);
            }
        }

        return change;
    }

    private void SetupAddStatValueForViewInBattal()
    {
        var totals = TotalStatInfo.Ins;
        totals.ResetStatForViewInBattal();
        totals.AddStatValueForViewInBattal(StatInfoType.Dmg, DmgStatInBattle());
        totals.AddStatValueForViewInBattal(StatInfoType.Hp, HealStatInBattle());
        totals.AddStatValueForViewInBattal(StatInfoType.Shield, ShieldStatInBattle());
    }

    /// <summary>Previews the drop.</summary>
    private void OnAddValueStatInBattle()
    {
        SetupAddStatValueForViewInBattal();
        foreach (var (stat, change) in TotalStatInfo.Ins.dicStatForViewInBattal)
        {
            GameSignal.AddValueInBattle.OnAddValueStatInBattle.Dispatch(stat, change.value);
        }
    }

    /// <summary>Puts the item's values on the panel.</summary>
    private void OnAddValueDoneStatInBattle() => Array.ForEach(PanelStats, stat => SetShare(stat, PanelValue(stat)));

    /// <summary>Takes the item's values off the panel.</summary>
    private void OnAddValueWhenOnBag() => Array.ForEach(PanelStats, stat => SetShare(stat, 0));

    /// <summary>Raises the item's share to that of its new level.</summary>
    private void AddValueDoneStatInBattleForMerge() => OnAddValueDoneStatInBattle();

    /// <summary>The panel has just been zeroed for that stat.</summary>
    private void OnAddValueStatFormBuff(StatInfoType stat)
    {
        _onPanel[stat] = 0;
        SetShare(stat, IsOnBag && !_checkItemValueOnBag ? PanelValue(stat) : 0);
    }

    private void SetShare(StatInfoType stat, float value)
    {
        var change = value - _onPanel.GetValueOrDefault(stat);
        _onPanel[stat] = value;
        GameSignal.AddValueInBattle.OnAddValueDoneStatInBattle.Dispatch(stat, change);
    }
}
