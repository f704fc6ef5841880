/*
 * Feeds the owned gear to a recycling list, which asks this view for the row count, the height and
 * the filled rows. LoadData takes the list and reloads the scroller in a later frame; it runs
 * again on OnUnConvertFuseEquipment.
 */
namespace Haversack.Game.UI;

/// <summary>A view that lists every owned piece of gear, in rows of four.</summary>
public abstract class EquipmentListView : BaseView, IListSource
{
    public const int NUMBER_OF_CELLS_PER_ROW = 4;

    public required RecyclingList scrollerView;
    public required GroupItemEquipmentViews cellViewPrefab;
    public required SceneObject emptyHint;

    private const float RowHeight = 210;

    private List<EquipmentModel> _equipmentItemData = [];

    public virtual void LoadData()
    {
        _equipmentItemData = EquipmentData.Ins.PlayerEquipmentInfo.equipmentsHad;
        emptyHint.SetActive(_equipmentItemData.Count == 0);
        this.WaitNewFrame(scrollerView.Reload);
    }

    public int GetNumberOfCells(RecyclingList scroller) =>
        (_equipmentItemData.Count + NUMBER_OF_CELLS_PER_ROW - 1) / NUMBER_OF_CELLS_PER_ROW;

    public float GetCellViewSize(RecyclingList scroller, int dataIndex) => RowHeight;

    public ListCell GetCellView(RecyclingList scroller, int dataIndex, int cellIndex)
    {
        // Row 2 starts at piece 8 and covers 8 to 11.
        var first = dataIndex * NUMBER_OF_CELLS_PER_ROW;
        var row = scroller.TakeCell(cellViewPrefab);
        row.Object.Name = $"Cell {first} to {first + NUMBER_OF_CELLS_PER_ROW - 1}";
        row.Init(_equipmentItemData, first);
        return row;
    }

    protected override void OnCreated() => scrollerView.Source = this;

    protected override void OnEnabled() => Listen(GameSignal.UI.OnUnConvertFuseEquipment, LoadData);
}
