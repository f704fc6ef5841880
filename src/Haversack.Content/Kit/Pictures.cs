namespace Haversack.Content.Kit;

/// <summary>Objects that show one image.</summary>
public static class Pictures
{
    /// <summary>A plain sprite keeps its proportions; a sliced one fills the place.</summary>
    public static SceneObject Of(Sprite sprite, Placement place) => new(sprite.Name, place) { new Image(sprite) };

    public static SceneObject Flat(Color color, Placement place) => new("Colour", place) { new Image { Color = color } };

    /// <summary>A character fitted into the place, looping a clip.</summary>
    public static SceneObject Figure(CharacterRig rig, Placement place, string clip = ClipNames.Idle) =>
        new(rig.Name, place) { new Skeleton { Data = rig.Skeleton, DefaultClip = clip } };

    /// <summary>An icon on a pale circle, as on cards.</summary>
    public static SceneObject OnCircle(Sprite icon, Color circle, Placement place, out Image picture) =>
        Of(Shapes.Circle(circle), place).With(Of(icon, Placement.Fill(place.SizeDelta.Y * 0.1f)).Bind(out picture));

    /// <summary>Stops the pointer in the object's rectangle.</summary>
    public static SceneObject Blocking(this SceneObject sceneObject) => sceneObject.With(new PointerArea());

    /// <summary>Colours the first image or text on or below the object.</summary>
    public static SceneObject Tinted(this SceneObject sceneObject, Color color)
    {
        sceneObject.Bind(out Graphic graphic);
        graphic.Color = color;
        return sceneObject;
    }
}
