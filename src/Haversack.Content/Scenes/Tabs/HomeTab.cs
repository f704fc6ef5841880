namespace Haversack.Content.Scenes;

/// <summary>The screen of the Battle tab.</summary>
internal static class HomeTab
{
    public static SceneObject Build() => TitleTab.Build("Battle");
}
