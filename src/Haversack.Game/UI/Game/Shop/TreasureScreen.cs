namespace Haversack.Game.UI;

/// <summary>The shop screen, with tabs of its own for special packs, gems and the exchange.</summary>
public sealed class TreasureScreen : BaseView
{
    public required List<ViewWithButton> tabs;

    private const int ExchangeTab = 2;

    public override void ShowViews()
    {
        Open();
        ChangeViews(tabs[0]);
        AnalyticsUtils.LogEventsAPI(AnalyticsEvent.Navigation.NAV_TREASURE_OPEN);
    }

    public void ChangeViews(ViewWithButton tab) => tab.SelectAmong(tabs);

    public void GotoExchange() => ChangeViews(tabs[ExchangeTab]);

    protected override void OnEnabled() => Listen(GameSignal.Quest.OnDoingGoExchange, GotoExchange);

    protected override void OnFirstFrame() => tabs.ForEach(tab => tab.btn.onClick.AddListener(() => ChangeViews(tab)));
}
