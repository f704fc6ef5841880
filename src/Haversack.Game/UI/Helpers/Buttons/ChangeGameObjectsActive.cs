/*
 * Hands each new state to all the items, through the setter or ChangeView alike; setting the same
 * value again still applies it.
 */
namespace QZLib.UI;

/// <summary>Shows and hides objects with its state.</summary>
public sealed class ChangeGameObjectsActive : BaseChangeActiveView
{
    public List<GameObjectChangeActive> items = [];

    public override bool IsActive
    {
        get => isActive;
        set
        {
            isActive = value;
            items.ForEach(item => item.ChangeView(value));
        }
    }

    public override void ChangeView(bool enable) => IsActive = enable;
}
