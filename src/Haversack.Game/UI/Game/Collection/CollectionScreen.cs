/*
 * Fills a recycling list with one row per weapon and shows how many level rewards were taken out
 * of all there are. ShowViews works out the total, schedules the reload and then the jump to the
 * first reward waiting. A tap in a row's cell sends OnCollectRewardCollection, which comes back
 * here to raise the stored count by one and redraw the bar.
 */
namespace Haversack.Game.UI;

/// <summary>The book of weapons: a row for each, and a counter of the levels whose reward was taken.</summary>
public sealed class CollectionScreen : BaseView, IListSource
{
    public const string KEY = "exp_collection";
    public const int NUMBER_OF_CELLS_PER_ROW = 1;

    private const float RowHeight = 290;

    public required RecyclingList scrollerView;
    public required GroupItemCollectionView cellViewPrefab;
    public required Button backBtn;
    public required Image fill;
    public required RichText expText;

    private List<DataItemWeapon> _dataAllWeapon = [];
    /// <summary>
    /// A float so that the bar's division keeps its fraction: 10 of 40 gives 0.25, where whole
    /// numbers would give 0.
    /// </summary>
    private float _maxExp;
    /// <summary>
    /// Null until the first read, which loads the saved count; after that AddExp keeps this copy
    /// and the storage equal.
    /// </summary>
    private int? _expCollection;

    public int ExpCollection => _expCollection ??= LocalStorageUtils.GetInt(KEY, 0);

    public override void ShowViews()
    {
        Open();
        // Has to come before SetupProcess, which divides by it.
        _maxExp = DataItemWeapon.LevelCount * DataAllWeapon.Ins.allWeapons.Count;
        LoadStoneData();
        SetupProcess();
        UIManager.Ins.MoveNavOutScreen();
        // The reload runs one frame from now and the jump two, so the rows exist when the list
        // scrolls.
        this.Wait2NewFrame(JumpToFirstItemCanCollect);
        AnalyticsUtils.LogEventsAPI(AnalyticsEvent.Navigation.NAV_BOOK_OPEN);
    }

    public void AddExp()
    {
        _expCollection = ExpCollection + 1;
        LocalStorageUtils.SetInt(KEY, ExpCollection);
    }

    public void OnBackHome()
    {
        UIManager.Ins.NavBackScreen();
        UIManager.Ins.GoToGameScreen();
    }

    public void OnCollectReward()
    {
        AddExp();
        SetupProcess();
    }

    public void SetupProcess()
    {
        expText.Text = $"{ExpCollection}/{_maxExp}";
        fill.FillAmount = ExpCollection / _maxExp;
    }

    public void LoadStoneData()
    {
        _dataAllWeapon = DataAllWeapon.Ins.allWeapons;
        this.WaitNewFrame(scrollerView.Reload);
    }

    public void JumpToFirstItemCanCollect()
    {
        if (DataAllWeapon.Ins.IndexFirstWeaponCanCollect() is var index and not -1)
        {
            // The weapon's index serves as the row number, which holds only while a row shows one
            // weapon.
            scrollerView.JumpTo(index, listOffset: 1, cellOffset: 1, seconds: 1, Ease.Linear);
        }
    }

    public int GetNumberOfCells(RecyclingList scroller) => _dataAllWeapon.Count / NUMBER_OF_CELLS_PER_ROW;

    public float GetCellViewSize(RecyclingList scroller, int dataIndex) => RowHeight;

    public ListCell GetCellView(RecyclingList scroller, int dataIndex, int cellIndex)
    {
        var row = scroller.TakeCell(cellViewPrefab);
        row.Object.Name = $"Cell {dataIndex} to {dataIndex}";
        // The cell may have shown another weapon before, so Init has to overwrite all that it
        // displays.
        row.Init(_dataAllWeapon[dataIndex]);
        return row;
    }

    protected override void OnCreated() => scrollerView.Source = this;

    protected override void OnEnabled() => Listen(GameSignal.UI.OnCollectRewardCollection, OnCollectReward);

    protected override void OnFirstFrame() => backBtn.Clicked.AddListener(OnBackHome);
}
