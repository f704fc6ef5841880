namespace Haversack.Game.UI;

/// <summary>Lists the hero's totals as they stand when it opens.</summary>
public sealed class StatPopup : UIPopup<StatPopup>
{
    /// <summary>Each shows the entry of the stat table at its own index.</summary>
    public required List<StatItemInfoView> statItemInfoViews;
    public required Button close;
    public required Button closeOut;

    public void Init()
    {
        foreach (var (index, row) in statItemInfoViews.Index())
        {
            row.Init(StatNameData.Ins.statNames[index]);
        }

        AnalyticsUtils.LogEventsAPI(AnalyticsEvent.Heroes.OPEN_STAT);
    }

    protected override void OnFirstFrame()
    {
        close.Clicked.AddListener(Close);
        closeOut.Clicked.AddListener(Close);
    }
}
