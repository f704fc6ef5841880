namespace Haversack.Engine.Interface;

/// <summary>Makes its object's rectangle clickable. The look belongs to other components.</summary>
public sealed class Button : PointerArea, IPointerHandler
{
    public Signal Clicked { get; } = new();

    public bool Interactable { get; set; } = true;

    void IPointerHandler.OnClick()
    {
        if (Interactable)
        {
            Clicked.Dispatch();
        }
    }
}
