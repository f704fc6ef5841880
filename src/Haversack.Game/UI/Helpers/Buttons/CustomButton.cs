/*
 * Forwards clicks of the wrapped button to onClick and applies an active flag to the looks that
 * are switched on. Setting IsActive stores the flag and calls ChangeActiveStatus, which updates
 * those looks and then calls CustomStatus. The forwarding does not test the flag, so handlers must
 * check it themselves if it matters to them.
 */
namespace QZLib.UI;

/// <summary>A button whose sprite, objects and text colour can follow an active flag.</summary>
public class CustomButton : Component
{
    public required Button btn;
    public bool isUseButtonChangeSprite;
    public ButtonChangeSprite? btnChangeSprite;
    public bool isUseButtonChangeActiveObject;
    public ButtonChangeActiveObject? btnChangeActiveObject;
    public bool isUseButtonChangeTextColor;
    public ButtonChangeTextColor? btnChangeTextColor;
    public readonly Signal onClick = new();

    private bool isActive;

    public bool IsActive
    {
        get => isActive;
        set
        {
            isActive = value;
            ChangeActiveStatus();
        }
    }

    public void ChangeActiveStatus()
    {
        // A part changes only if its switch is on and its object is set; a switch without an
        // object does nothing.
        if (isUseButtonChangeSprite)
        {
            btnChangeSprite?.ChangeVisual(isActive);
        }

        if (isUseButtonChangeActiveObject)
        {
            btnChangeActiveObject?.ChangeVisual(isActive);
        }

        if (isUseButtonChangeTextColor)
        {
            btnChangeTextColor?.ChangeVisual(isActive);
        }

        CustomStatus();
    }

    /// <summary>Lets a subclass add to the look after each change.</summary>
    public virtual void CustomStatus()
    {
    }

    protected override void OnFirstFrame() => btn.Clicked.AddListener(onClick.Dispatch);
}
