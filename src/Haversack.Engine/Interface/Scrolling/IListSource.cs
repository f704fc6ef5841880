namespace Haversack.Engine.Interface;

/// <summary>Supplies the rows of a <see cref="RecyclingList"/>.</summary>
public interface IListSource
{
    int GetNumberOfCells(RecyclingList scroller);

    /// <summary>The height of a row.</summary>
    float GetCellViewSize(RecyclingList scroller, int dataIndex);

    /// <summary>Fills a cell from <see cref="RecyclingList.TakeCell"/>. A list never wraps around, so the two indices are equal.</summary>
    ListCell GetCellView(RecyclingList scroller, int dataIndex, int cellIndex);
}
