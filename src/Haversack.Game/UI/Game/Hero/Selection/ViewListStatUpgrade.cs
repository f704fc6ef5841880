/*
 * Builds the steps for a hero and serves them to a recycling list. Init reads the level, makes the
 * steps, opens the view, and scrolls to the next step one frame later. A tapped step comes back as
 * a signal that opens the popup, and the popup's OnUpgradeHero runs Init again with the new level.
 */
namespace Haversack.Game.UI;

/// <summary>The level track: the steps that a hero has taken and the next few, the highest on top.</summary>
public sealed class ViewListStatUpgrade : BaseView, IListSource
{
    public required RecyclingList scrollerView;
    public required StatItemUpgradeView cellViewPrefab;
    public required PopupUpgradeInStatUp popupUpgradeInStatUp;
    public required SceneObject isMaxLevelObj;

    private const int StepsAhead = 15;
    private const float CellHeight = 183;
    private const float NextStepOffset = 0.3f;

    private readonly List<StatItemUpgradeInfo> _dataItemUpgradeInfo = [];
    private int _currentLevel;
    private HeroData? _currentHeroData;

    private HeroData Hero => _currentHeroData ?? AllHeroData.Ins.CurrentHeroData;

    public override void ShowViews() => Open();

    public void Init(HeroData heroData)
    {
        _currentHeroData = heroData;
        _currentLevel = heroData.PlayerHeroInfo.currentLevel;
        isMaxLevelObj.SetActive(heroData.PlayerHeroInfo.IsMaxLevel);
        MakeAndLoadData();
        Open();
        this.WaitNewFrame(() =>
        {
            scrollerView.Reload();
            // The list runs from high to low, so an id sits at Count - id, and the next step,
            // level + 1, at Count - 1 - level. At level 4 with 19 steps that is index 14, which
            // holds id 5.
            scrollerView.JumpTo(_dataItemUpgradeInfo.Count - 1 - _currentLevel, NextStepOffset, NextStepOffset);
        });
    }

    public void MakeAndLoadData()
    {
        _dataItemUpgradeInfo.Clear();
        // Level 4 with a maximum of 30 gives ids 19 down to 1; level 20 stops at 30 instead of 35.
        // Id 0 is left out, as the starting level takes no step.
        for (var id = Math.Min(_currentLevel + StepsAhead, Hero.PlayerHeroInfo.maxLevelCanUpgrade); id >= 1; id--)
        {
            _dataItemUpgradeInfo.Add(new() { idStatItem = id, iconStat = GetSpriteForViewListStatUpgrade(id, Hero.statSpecialEffect) });
        }
    }

    public Sprite GetSpriteForViewListStatUpgrade(int id, StatInfoType typeSpecial) =>
        StatText.Of(PlayerHeroInfo.StatOfLevel(id, typeSpecial)).iconStat;

    public int GetNumberOfCells(RecyclingList scroller) => _dataItemUpgradeInfo.Count;

    public float GetCellViewSize(RecyclingList scroller, int dataIndex) => CellHeight;

    public ListCell GetCellView(RecyclingList scroller, int dataIndex, int cellIndex)
    {
        var cell = scroller.TakeCell(cellViewPrefab);
        cell.Object.Name = $"Cell {dataIndex}";
        // Cells are reused, so Init has to write everything that a step shows.
        cell.Init(Hero, _dataItemUpgradeInfo[dataIndex], _currentLevel);
        return cell;
    }

    public void OnOpenPopupUpgradeHero(HeroData data, Vector3 pos) => popupUpgradeInStatUp.Init(data, pos);

    public void OnUpgradeHero() => Init(Hero);

    protected override void OnCreated() => scrollerView.Source = this;

    protected override void OnEnabled()
    {
        Listen(GameSignal.UI.OnOpenPopupUpgradeHero, OnOpenPopupUpgradeHero);
        Listen(GameSignal.UI.OnUpgradeHero, OnUpgradeHero);
    }
}
