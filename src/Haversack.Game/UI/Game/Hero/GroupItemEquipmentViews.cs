/*
 * Fills its cells with consecutive pieces; an index past the end gives null, which hides that
 * cell.
 */
namespace Haversack.Game.UI;

/// <summary>One row of a gear list.</summary>
public sealed class GroupItemEquipmentViews : ListCell
{
    public required ItemEquipmentViews[] rowCellViews;

    public void Init(List<EquipmentModel> data, int startingIndex)
    {
        for (var i = 0; i < rowCellViews.Length; i++)
        {
            rowCellViews[i].Init(data.ElementAtOrDefault(startingIndex + i));
        }
    }
}
