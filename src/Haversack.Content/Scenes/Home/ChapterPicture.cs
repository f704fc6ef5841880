namespace Haversack.Content.Scenes;

/// <summary>The picture in the chapter frame: the theme's map, on which the hero faces its creatures.</summary>
internal static class ChapterPicture
{
    public static SceneObject Build(Placement place, out Image map)
    {
        List<SceneObject> heroes = [.. CharacterArt.Heroes.Select(hero => Figure(hero, -150, 36, 0.95f).Inactive())];
        List<SceneObject> creatures = [.. SceneryArt.Themes.Select(Creatures)];
        return Pictures.Of(SceneryArt.Themes[0].Map, place)
            .Bind(out map)
            .With([.. creatures, .. heroes])
            .With(new Mask(), new ChapterFigures { heroes = heroes, creatures = creatures });
    }

    private static SceneObject Creatures(Theme theme) =>
        Layouts.Group("Creatures", Placement.Fill(), Figure(theme.Boss, 155, 70, -0.8f), Figure(theme.Minion, 50, 26, -0.8f)).Inactive();

    /// <summary>A figure standing at a point counted from the middle of the lower edge. A negative size makes it face left.</summary>
    private static SceneObject Figure(CharacterRig rig, float x, float y, float size) =>
        Layouts.Group(rig.Name, Placement.Bottom(0, 0).At(x, y)).With(
            new SceneObject("Figure") { new Skeleton { Data = rig.Skeleton, DefaultClip = ClipNames.Idle } }
                .Scaled(size * Sprite.UnitsPerCell, Math.Abs(size) * Sprite.UnitsPerCell));
}
