/*
 * Builds the weapon popup: three tags, a row of level cells, two figures and a paper panel of
 * texts, stacked down the body. The parts are captured through out variables while the tree is
 * built, and the last step hands them to DetailInfoWeaponPopup. The Effects group starts empty and
 * is passed on with a Tag template to fill it from.
 */
namespace Haversack.Content.Templates;

/// <summary>The details of a weapon that was tapped in battle.</summary>
internal static class WeaponDetailPopupTemplate
{
    /// <summary>
    /// Sizes the tags and, through SizeDelta, the cells of the effects grid. Three chips and two
    /// gaps of 16 take 3 * 250 + 32 = 782, which fits the group's width of 840.
    /// </summary>
    private static Placement Chip => Placement.Center(250, 66);

    /// <summary>
    /// The bands sit at fixed depths: tags from 0 to 66, levels from 90 to 400, figures from 440 to
    /// 610, paper from 630 down. Making one taller means moving those below it by hand. Only the
    /// paper's own contents are stacked by a layout.
    /// </summary>
    public static SceneObject Build() => Popup.Frame(
        "Weapon",
        1000,
        1210,
        out var title,
        Buttons.Close().Bind(out Button close),
        Layouts.Group(
            "Body",
            Popup.Body,
            Layouts.Row(
                Placement.TopBand(66),
                20,
                Tag(Palette.Leather).Bind(out RichText kind),
                Tag(Palette.Dusk).Bind(out TextWithBg rarity),
                Tag(Palette.Gold.Shade).Bind(out TextWithBg merge)),
            Layouts.EvenRow(Placement.TopBand(310).At(0, -90), 0, [.. Enumerable.Range(1, DataItemWeapon.LevelCount).Select(Level)])
                .BindAll<WeaponViewOnDetail>(out var levels),
            Layouts.EvenRow(
                Placement.TopBand(170).At(0, -440),
                20,
                Figure(TypeViewValue.Dmg, Icons.Star).Bind(out ValueEffectInfoView strength),
                Figure(TypeViewValue.CoolDown, Icons.Clock).Bind(out ValueEffectInfoView cooldown)),
            Panels.Paper(
                Placement.Fill(0, 630, 0, 0),
                Labels.OnParchment("", 34, Placement.Center(820, 0)).Wrapped().FitContent().Tinted(Palette.Leather)
                    .Bind(out RichText summary),
                Labels.OnParchment("", 42, Placement.Center(840, 64)).Bind(out RichText target),
                Layouts.Group("Effects", Placement.Center(840, 0))
                    .With(new GridLayout(3, Chip.SizeDelta, new Vector2(16)) { FitContent = true }).Keep(out var tags),
                Labels.OnParchment("", 38, Placement.Center(840, 0)).Wrapped().FitContent().Bind(out RichText description))
                .With(new StackLayout(Axis.Vertical, 16))))
        .WithOutsideButton(out var outside)
        .With(new DetailInfoWeaponPopup
        {
            title = title,
            summary = summary,
            nameOfWeapon = kind,
            rarityType = rarity,
            levelMerge = merge,
            lstWeaponView = levels,
            valueEffectSite = strength,
            coolDownSite = cooldown,
            targetTypeText = target,
            tagEffectHolder = tags.Transform,
            tagEffectPrefab = Template.Of<TextWithBg>(() => Tag(Palette.Blue.Shade)),
            description = description,
            close = close,
            outClose = outside,
        });

    /// <summary>
    /// Callers may bind either the inner RichText, as the weapon kind does, or the TextWithBg
    /// around it, as rarity and merge do.
    /// </summary>
    private static SceneObject Tag(Color color) => Pictures.Of(Shapes.Outlined(color, 32), Chip)
        .With(Labels.OnColor("", 34, Placement.Fill(16, 0, 16, 0)).Bind(out RichText text))
        .With(new TextWithBg { myText = text })
        .Named("Tag");

    /// <summary>
    /// The order of the children matters: the mask lies over the weapon picture, and the number
    /// badge comes after the mask, so it stays readable on an unknown level. The ground starts with
    /// the same picture as notSelectImg, so a new cell looks unselected. Numbers start at 1.
    /// </summary>
    private static SceneObject Level(int number) => new($"Level {number}", Layouts.Cell)
    {
        Pictures.Of(PopupArt.LevelCell, Layouts.Cell).Bind(out Image ground),
        new SceneObject("Weapon", Placement.Center(164, 220).At(0, 8)) { new Image().Keep(out var weapon) },
        Pictures.Of(Shapes.Box(Palette.Night.Shade.WithAlpha(0.92f)), Placement.Center(186, 260))
            .With(Labels.OnDark("?", 110, Placement.Fill()).Tinted(Palette.Disabled)).Keep(out var mask),
        Pictures.Of(Shapes.Outlined(Palette.Night, 28), Placement.Bottom(58, 58).At(0, -14))
            .With(Labels.OnDark($"{number}", 32, Placement.Fill())),
        new WeaponViewOnDetail
        {
            bgModel = ground,
            myModel = weapon,
            modelUnknown = mask,
            selectImg = PopupArt.LevelCellSelected,
            notSelectImg = PopupArt.LevelCell,
        },
    };

    /// <summary>
    /// Caption and value start blank; the type is only stored in the view, while the icon is fixed
    /// here.
    /// </summary>
    private static SceneObject Figure(TypeViewValue type, Sprite icon) => Panels.Inset(
        Layouts.Cell,
        Pictures.Of(icon, Placement.Left(110, 110).At(30, 0)),
        Labels.OnParchment("", 34, Placement.Fill(150, 20, 20, 100)).Bind(out RichText caption),
        Labels.OnColor("", 62, Placement.Fill(150, 66, 20, 14)).Bind(out RichText value))
        .With(new ValueEffectInfoView { type = type, typeValue = caption, myValue = value });
}
