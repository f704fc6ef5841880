/*
 * Ties each button to its own index on the first frame. A click runs OnChangeSelect, which updates
 * the flags of all buttons before it tells the listeners, so they see the new selection.
 */
namespace QZLib.UI;

/// <summary>Keeps the last clicked of its buttons selected.</summary>
public sealed class CustomButtonGroup : Component
{
    public List<CustomSelectButton> buttons = [];

    private readonly Signal<int> _onChangeSelectButton = new();

    public void AddListener(Action<int> callback) => _onChangeSelectButton.AddListener(callback);

    public void RemoveListener(Action<int> callback) => _onChangeSelectButton.RemoveListener(callback);

    public void OnChangeSelect(int index)
    {
        // An index outside the list, such as -1, deselects all the buttons and is still
        // dispatched.
        for (var i = 0; i < buttons.Count; i++)
        {
            buttons[i].IsSelect = i == index;
        }

        _onChangeSelectButton.Dispatch(index);
    }

    protected override void OnFirstFrame()
    {
        foreach (var (index, button) in buttons.Index())
        {
            button.onClick.AddListener(() => OnChangeSelect(index));
        }
    }
}
