namespace Haversack.Game.Core;

// The item's share of the stat panel. Each item remembers what it has put there and takes back exactly that,
// so the panel is always the sum over the bag.
public sealed partial class ItemWeapon
{
    private static readonly StatInfoType[] PanelStats = [StatInfoType.Dmg, StatInfoType.Hp, StatInfoType.Shield];

    private readonly Dictionary<StatInfoType, float> _onPanel = [];

    public float DmgStatInBattle() => ActionDamage.CalculateDmg();

    public float HealStatInBattle() => IsSelfUse(EffectType.Heal)
        ? Data.effectValues[_myLevel]
        : Data.effectTypeInfo.Find(effect => effect.effectType == EffectType.Heal)?.valueSingle ?? 0;

    public float ShieldStatInBattle() => IsSelfUse(EffectType.Shield) ? ActionDamage.CalculateBuffMyself() : 0;

    private bool IsSelfUse(EffectType effect) => Data.targetType == TargetType.MySelf && Data.effectTypes[0] == effect;

    private float PanelValue(StatInfoType stat) => stat switch
    {
        StatInfoType.Dmg => DmgStatInBattle(),
        StatInfoType.Hp => HealStatInBattle(),
        StatInfoType.Shield => ShieldStatInBattle(),
        _ => 0,
    };

    /// <summary>Works out what a drop here would change: the item's own values, less those of the items it would push out.</summary>
    private void SetupAddStatValueForViewInBattal()
    {
        var totals = TotalStatInfo.Ins;
        totals.ResetStatForViewInBattal();
        MainBagInGame.CanPlaceItem(this, _startX, _startY, out var itemsToPushOut);
        foreach (var stat in PanelStats)
        {
            totals.AddStatValueForViewInBattal(stat, PanelValue(stat));
            foreach (var item in itemsToPushOut)
            {
                totals.AddStatValueForViewInBattal(stat, _checkMerge ? 0 : -item._onPanel.GetValueOrDefault(stat));
            }
        }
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

    /// <summary>The card shop has just zeroed the panel for that stat.</summary>
    private void OnAddValueStatFormBuff(StatInfoType stat)
    {
        _onPanel[stat] = 0;
        SetShare(stat, IsOnBag ? PanelValue(stat) : 0);
    }

    private void SetShare(StatInfoType stat, float value)
    {
        var change = value - _onPanel.GetValueOrDefault(stat);
        _onPanel[stat] = value;
        GameSignal.AddValueInBattle.OnAddValueDoneStatInBattle.Dispatch(stat, change);
    }
}
