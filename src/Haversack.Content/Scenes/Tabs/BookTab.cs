namespace Haversack.Content.Scenes;

/// <summary>The screen of the Book tab.</summary>
internal static class BookTab
{
    public static SceneObject Build() => TitleTab.Build("Book");
}
