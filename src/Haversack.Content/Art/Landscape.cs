namespace Haversack.Content.Art;

/// <summary>The pictures of one battle background, from back to front. All but the sky tile at their own width.</summary>
public sealed record Landscape(string Name)
{
    public Sprite Sky => Layer("sky");

    /// <summary>Clouds, birds and sparks.</summary>
    public Sprite Air => Layer("air");

    public Sprite Far => Layer("far");

    public Sprite Middle => Layer("middle");

    public Sprite Near => Layer("near");

    /// <summary>The road and its verges.</summary>
    public Sprite Ground => Layer("ground");

    private Sprite Layer(string layer) => ArtFiles.Sprite($"Scenery/{Name}/{layer}");
}
