namespace QZLib.UI;

/// <summary>A tab button and the view it shows.</summary>
public sealed class ViewWithButton
{
    public required CustomSelectButton btn;
    public required BaseView view;

    /// <summary>Shows this tab and closes the others.</summary>
    public void SelectAmong(List<ViewWithButton> tabs)
    {
        foreach (var entry in tabs)
        {
            entry.btn.IsSelect = entry == this;
            if (entry == this)
            {
                entry.view.ShowViews();
            }
            else
            {
                entry.view.Close();
            }
        }
    }
}
