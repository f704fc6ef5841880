namespace Haversack.Engine.Interface;

/// <summary>Makes its object's rectangle clickable. The look belongs to other components.</summary>
public sealed class Button : PointerArea, IPointerHandler
{
    private const float DoubleClickSeconds = 0.35f;
    private const float DoubleClickDistance = 12 / Display.PixelsPerUnit;

    private static readonly RunStatic<(Button Button, Vector2 Position, float Time)?> LastClick = new();

    public Signal Clicked { get; } = new();

    public bool Interactable { get; set; } = true;

    /// <summary>Counts a double click as one click.</summary>
    public bool IsSingleClick { get; set; }

    void IPointerHandler.OnClick()
    {
        if (Interactable && !IsUnwantedSecondClick())
        {
            LastClick.Value = (this, Pointer.Position, Time.RealTime);
            Clicked.Dispatch();
        }
    }

    // The first half of a double click may bring another button under the pointer, and the player never aimed at that one.
    private bool IsUnwantedSecondClick() =>
        LastClick.Value is { } last
        && Time.RealTime - last.Time < DoubleClickSeconds
        && (last.Button == this ? IsSingleClick : Vector2.Distance(last.Position, Pointer.Position) < DoubleClickDistance);
}
