namespace QZLib.UI;

/// <summary>Passes one selected flag to all the parts of a look.</summary>
public sealed class CustomSelectViews : Component
{
    public List<BaseSelectView> views = [];

    private bool _isSelect;

    public bool IsSelect
    {
        get => _isSelect;
        set
        {
            _isSelect = value;
            foreach (var view in views)
            {
                view.ChangeSelect(value);
            }
        }
    }
}
