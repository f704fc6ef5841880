namespace Haversack.Game.UI;

/// <summary>One tier's page in the lab, with a card for each of its entries.</summary>
public sealed class SiteStatView : Component
{
    public required LabType myLabType;
    public required List<CardStatView> cardOnStat;

    public void Init(List<LabInfo> labInfos)
    {
        foreach (var (index, card) in cardOnStat.Index())
        {
            card.Init(labInfos[index], StatNameData.Ins.DicStatNameData[labInfos[index].statInfoType].urNameStat);
        }
    }
}
