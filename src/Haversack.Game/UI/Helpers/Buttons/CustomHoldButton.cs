/*
 * A press starts the IHold routine, which waits and dispatches in turns until the pointer is
 * released. _isUpgraded records whether this press has already fired, so the click that ends a
 * hold does not fire once more. Release, click and enabling all stop the routine through Clear.
 */
namespace QZLib.UI;

/// <summary>Fires once for a tap, and again and again while it is held.</summary>
public class CustomHoldButton : Component, IPointerHandler
{
    public required Image btnIm;
    public bool isUseSprite;
    public Sprite[] btnSprites = [];
    public bool isUseColor;
    public Color[] btnColors = [];
    public float timeCdCallClick2 = 0.25f;
    public bool isInteractable = true;

    private readonly Signal onClick = new();
    private bool _isPointerDown;
    private Routine? _holdCt;
    private bool _isUpgraded;

    public Signal OnClick => onClick;

    public bool IsInteractable
    {
        get => isInteractable;
        set
        {
            isInteractable = value;
            // Entry 0 is the interactable look and entry 1 the other, so an array in use needs two
            // entries.
            var look = value ? 0 : 1;
            if (isUseColor)
            {
                btnIm.Color = btnColors[look];
            }

            if (isUseSprite)
            {
                btnIm.Sprite = btnSprites[look];
            }
        }
    }

    public virtual void OnPointerClick()
    {
        // At 0.25 seconds, a tap of 0.1 fires once here, while a hold of 0.6 fires twice from the
        // routine and not here.
        if (!_isUpgraded)
        {
            Dispatch();
        }

        Clear();
    }

    void IPointerHandler.OnClick() => OnPointerClick();

    public virtual void OnPress()
    {
        _isUpgraded = false;
        _isPointerDown = true;
        _holdCt ??= StartRoutine(IHold());
    }

    public virtual void OnRelease()
    {
        _isPointerDown = false;
        Clear();
    }

    public void Dispatch()
    {
        if (isInteractable)
        {
            onClick.Dispatch();
            _isUpgraded = true;
        }
    }

    public void Clear()
    {
        _holdCt?.Stop();
        _holdCt = null;
    }

    protected override void OnEnabled()
    {
        // Assigning the field to its own property runs the setter, which applies the colour and
        // sprite.
        IsInteractable = isInteractable;
        Clear();
    }

    private IEnumerator<Wait> IHold()
    {
        while (_isPointerDown)
        {
            yield return Wait.Seconds(timeCdCallClick2);
            Dispatch();
        }
    }
}
