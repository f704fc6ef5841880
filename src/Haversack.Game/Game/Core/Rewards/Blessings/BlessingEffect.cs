namespace Haversack.Game.Core;

/// <summary>Keeps a blessing's share in one of the hero's totals while the blessing is active.</summary>
public sealed class BlessingEffect : Component
{
    public required BlessingDataSO blessing;
    public required StatInfoType stat;

    private float _share;

    protected override void OnEnabled() => Listen(blessing.onUpdateBlessing, OnUpdateBlessing);

    private void OnUpdateBlessing(BlessingDataSO changed)
    {
        TotalStatInfo.Ins.RemoveModifier(stat, _share);
        _share = changed.OwnedEffectValue;
        TotalStatInfo.Ins.AddModifier(stat, _share);
        if (stat == StatInfoType.Dmg)
        {
            StatInBattleInfoView.Recount(stat);
        }
    }
}
