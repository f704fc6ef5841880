namespace Haversack.Content.Kit;

/// <summary>A colour of the palette with its shade. Where one colour is wanted, it stands for its base.</summary>
public readonly record struct Tone(Color Base, Color Shade)
{
    public Tone(uint baseRgb, uint shadeRgb)
        : this(Color.Hex(baseRgb), Color.Hex(shadeRgb))
    {
    }

    public Color Light => Color.Lerp(Base, Color.White, 0.5f);

    public static implicit operator Color(Tone tone) => tone.Base;
}
