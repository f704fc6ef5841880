namespace Haversack.Game.UI;

/// <summary>The figures in the chapter picture: the player's hero, facing the creatures of the selected chapter.</summary>
public sealed class ChapterFigures : Component
{
    /// <summary>By hero id.</summary>
    public required List<SceneObject> heroes;

    /// <summary>One group for each theme.</summary>
    public required List<SceneObject> creatures;

    protected override void OnEnabled() => Listen(GameSignal.UI.OnChangeChapter, OnChangeChapter);

    private static void ShowOnly(List<SceneObject> figures, int shown)
    {
        for (var i = 0; i < figures.Count; i++)
        {
            figures[i].SetActive(i == shown);
        }
    }

    private void OnChangeChapter(int chapter)
    {
        ShowOnly(heroes, AllHeroData.Ins.CurrentHero);
        ShowOnly(creatures, BackgroundController.ThemeIndex(chapter, creatures.Count));
    }
}
