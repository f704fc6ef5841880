namespace QZLib.UI;

/// <summary>Scales its object up on a screen that is wider, in proportion, than the one it was made for.</summary>
public sealed class ScaleResolution : Component
{
    public float baseWidth = 1920;
    public float baseHeight = 1080;

    protected override void OnFirstFrame() =>
        Transform.LocalScale = new Vector3(MathF.Max(1, Display.Size.X / Display.Size.Y / (baseWidth / baseHeight)));
}
