namespace Haversack.Game.UI;

/// <summary>One weapon's row in the book, with a cell for each level.</summary>
public sealed class GroupItemCollectionView : ListCell
{
    public required ItemCollectionView[] rowCellViews;
    public required RichText nameText;

    public void Init(DataItemWeapon data)
    {
        nameText.Text = data.myName;
        foreach (var (level, cell) in rowCellViews.Index())
        {
            cell.Init(data, level);
        }
    }
}
