namespace Haversack.Engine.Interface;

/// <summary>Makes its object's rectangle clickable. The look belongs to other components.</summary>
public sealed class Button : PointerArea, IPointerHandler
{
    private float _restsUntil;

    public Signal Clicked { get; } = new();

    public bool Interactable { get; set; } = true;

    /// <summary>Real seconds after a click in which further clicks are ignored.</summary>
    public float RestSeconds { get; set; }

    void IPointerHandler.OnClick()
    {
        if (Interactable && Time.RealTime >= _restsUntil)
        {
            _restsUntil = Time.RealTime + RestSeconds;
            Clicked.Dispatch();
        }
    }
}
