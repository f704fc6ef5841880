namespace Haversack.Content.Scenes;

/// <summary>A tab screen that shows only its title.</summary>
internal sealed class TitleTab : BaseView
{
    public static SceneObject Build(string title) =>
        Page.Create(title, out var anim, Page.Backdrop(), Layouts.Group("Body", Page.Body, Panels.Ribbon(title, Placement.Top(700, 140))))
            .With(new TitleTab { anim = anim });

    public override void ShowViews() => Open();
}
