namespace QZLib.UI;

/// <summary>A tab button and the view it shows.</summary>
public sealed class ViewWithButton
{
    public required CustomSelectButton btn;
    public required BaseView view;
}
