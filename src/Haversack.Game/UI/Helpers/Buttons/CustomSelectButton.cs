namespace QZLib.UI;

/// <summary>A button whose look follows a flag. The look never blocks a click: handlers test their own conditions.</summary>
public class CustomSelectButton : Component
{
    public required Button btn;
    public required CustomSelectViews view;
    public readonly Signal onClick = new();

    private bool _isSelect;

    public bool IsSelect
    {
        get => _isSelect;
        set => view.IsSelect = _isSelect = value;
    }

    protected override void OnFirstFrame() => btn.Clicked.AddListener(onClick.Dispatch);
}
