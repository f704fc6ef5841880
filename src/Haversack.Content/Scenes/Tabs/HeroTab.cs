namespace Haversack.Content.Scenes;

/// <summary>The screen of the Hero tab.</summary>
internal static class HeroTab
{
    public static SceneObject Build() => TitleTab.Build("Hero");
}
