namespace Haversack.Game.UI;

/// <summary>Floats to the right, and comes back in from the left once it has left the screen.</summary>
public sealed class DriftingCloud : Component
{
    /// <summary>Design pixels a second.</summary>
    public required float speed;

    protected override void OnFrame()
    {
        var edge = (Display.Width + RectTransform.Size.X) / 2;
        var x = RectTransform.AnchoredPosition.X + (speed * Time.Delta);
        RectTransform.ChangeAnchorX(x > edge ? -edge : x);
    }
}
