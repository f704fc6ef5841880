namespace Haversack.Content.Scenes;

/// <summary>The screen of the Shop tab.</summary>
internal static class ShopTab
{
    public static SceneObject Build() => TitleTab.Build("Shop");
}
