namespace Haversack.Engine.Interface;

/// <summary>Shows a value from 0 to 1 as a fill that grows from the left of its parent, and a handle that rides along its own.</summary>
public sealed class Slider : Component
{
    public RectTransform? Fill { get; init; }

    public RectTransform? Handle { get; init; }

    public float Value
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            Arrange();
        }
    }

    protected override void OnCreated() => Arrange();

    private void Arrange()
    {
        if (Fill is not null)
        {
            Fill.AnchorMin = Fill.AnchorMin with { X = 0 };
            Fill.AnchorMax = Fill.AnchorMax with { X = Value };
        }

        if (Handle is not null)
        {
            Handle.AnchorMin = Handle.AnchorMin with { X = Value };
            Handle.AnchorMax = Handle.AnchorMax with { X = Value };
        }
    }
}
