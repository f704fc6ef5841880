namespace Haversack.Content.Kit;

/// <summary>The roots of tab screens and of their full-screen panels. The view's own component is added to what these return.</summary>
public static class Page
{
    public const float TopBarHeight = 130;

    /// <summary>Up to the top of the raised tab.</summary>
    public const float NavigationHeight = 230;

    /// <summary>What the two bars leave free: 1080 x 1560.</summary>
    public static Placement Body => Placement.Fill(0, TopBarHeight, 0, NavigationHeight);

    /// <summary>A closed, see-through view over the whole screen.</summary>
    public static SceneObject Create(string name, out UIDefaultAnimation anim, params SceneObject[] children) =>
        Layouts.Group(name, Placement.Fill(), children).With(anim = new UIDefaultAnimation()).Inactive();

    /// <summary>A quiet ground that hides the battle board and keeps the pointer from it.</summary>
    public static SceneObject Backdrop() =>
        new("Backdrop", Placement.Fill()) { new Curtain(), new Image(ArtFiles.Sprite("Backdrops/page")) };
}
