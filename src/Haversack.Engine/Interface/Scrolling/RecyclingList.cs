namespace Haversack.Engine.Interface;

/// <summary>A vertical list of any length in which only the rows in view have a cell. A cell keeps its size, centred in its row.</summary>
public sealed class RecyclingList() : ScrollView(Axis.Vertical, new SceneObject("Rows", Placement.TopBand(0)))
{
    private readonly List<(float Top, float Bottom)> _rows = [];
    private readonly List<ListCell> _shown = [];
    private readonly List<ListCell> _spare = [];

    /// <summary>Nothing shows until <see cref="Reload"/>.</summary>
    public IListSource? Source { get; set; }

    public float Spacing { get; init; }

    /// <summary>Free room before the first row and after the last.</summary>
    public float Padding { get; init; }

    public int RowCount => _rows.Count;

    /// <summary>The cells in view, from the top.</summary>
    public IReadOnlyList<ListCell> Cells => _shown;

    /// <summary>An active cell for the source to fill: a spare one, or a new copy of the template.</summary>
    public T TakeCell<T>(T template)
        where T : ListCell
    {
        var index = _spare.Count - 1;
        while (index >= 0 && _spare[index].Original != template)
        {
            index--;
        }

        var cell = index >= 0 ? (T)_spare[index] : template.Copy(Content);
        _spare.Remove(cell);
        cell.Original = template;
        cell.Object.SetActive(true);
        return cell;
    }

    /// <summary>Asks the source for everything anew, and goes back to the start.</summary>
    public void Reload()
    {
        while (_shown.Count > 0)
        {
            Recycle(_shown.Count - 1);
        }

        _rows.Clear();
        for (int i = 0, count = Source?.GetNumberOfCells(this) ?? 0; i < count; i++)
        {
            var top = i == 0 ? Padding : _rows[^1].Bottom + Spacing;
            _rows.Add((top, top + Source!.GetCellViewSize(this, i)));
        }

        Content.Size = Content.Size with { Y = _rows.Count == 0 ? 0 : _rows[^1].Bottom + Padding };
        ScrollTo(0);
    }

    /// <summary>
    /// Brings a point of a row (with the spacing around it) to a point of the view, as far as the list's ends allow.
    /// Both offsets run from 0 at the top to 1 at the bottom.
    /// </summary>
    public void JumpTo(int dataIndex, float listOffset = 0, float cellOffset = 0, float seconds = 0, Ease ease = Ease.Linear)
    {
        if (_rows.Count > 0)
        {
            var (top, bottom) = _rows[Math.Clamp(dataIndex, 0, _rows.Count - 1)];
            ScrollTo(float.Lerp(top - Spacing, bottom + Spacing, cellOffset) - (listOffset * ViewLength), seconds, ease);
        }
    }

    /// <summary>Where a row lies, counted from the view's top edge.</summary>
    internal (float Start, float End) SpanInView(int dataIndex) => (_rows[dataIndex].Top - Offset, _rows[dataIndex].Bottom - Offset);

    private protected override void OnShown()
    {
        for (var i = _shown.Count - 1; i >= 0; i--)
        {
            if (!IsInView(_shown[i].DataIndex))
            {
                Recycle(i);
            }
        }

        var place = 0;
        for (var row = 0; row < _rows.Count; row++)
        {
            if (IsInView(row) && ((place < _shown.Count && _shown[place].DataIndex == row) || TryShow(row, place)))
            {
                place++;
            }
        }
    }

    private bool IsInView(int row) => _rows[row].Bottom > Offset && _rows[row].Top < Offset + ViewLength;

    private bool TryShow(int row, int place)
    {
        // The data may already have shrunk, with the reload still to come.
        if (Source is null || row >= Source.GetNumberOfCells(this))
        {
            return false;
        }

        var cell = Source.GetCellView(this, row, row);
        var rect = cell.RectTransform;
        var middle = new Vector2(Content.Rect.Center.X, Content.Rect.Max.Y - ((_rows[row].Top + _rows[row].Bottom) / 2));
        var size = new Vector2(rect.Size.X, rect.AnchorMin.Y == rect.AnchorMax.Y ? rect.Size.Y : _rows[row].Bottom - _rows[row].Top);
        rect.AnchorMin = rect.AnchorMin with { Y = 1 };
        rect.AnchorMax = rect.AnchorMax with { Y = 1 };
        rect.Cover(middle - (size / 2), size);
        cell.DataIndex = row;
        _shown.Insert(place, cell);
        return true;
    }

    private void Recycle(int place)
    {
        var cell = _shown[place];
        _shown.RemoveAt(place);
        _spare.Add(cell);
        cell.Object.SetActive(false);
    }
}
