namespace Haversack.Content.Scenes;

/// <summary>The screen of the Lab tab.</summary>
internal static class LabTab
{
    public static SceneObject Build() => TitleTab.Build("Lab");
}
