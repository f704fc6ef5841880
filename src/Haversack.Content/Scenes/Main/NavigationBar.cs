/*
 * Builds the bottom bar as one scene object and returns the pieces that other code needs through
 * the Parts record. Build lays out two empty markers, the bar and a row of five tabs. Tab makes
 * each of them from a resting icon and a raised picture, and ties the two to the tab's selection.
 * Nothing here moves the bar or reacts to a press; this code only supplies the buttons and the two
 * positions.
 */
using static Haversack.Game.UI.HandleNotifyType;

namespace Haversack.Content.Scenes;

/// <summary>The five tab buttons along the bottom edge. The selected one stands out above the bar.</summary>
internal static class NavigationBar
{
    private const float Height = 190;

    public static SceneObject Build(out Parts parts)
    {
        var place = Placement.BottomBand(Height);
        // The markers share the bar's band, but Away lies lower by the navigation height plus 20.
        // They are siblings of the bar and not its children, so moving the bar leaves both
        // positions where they are.
        var area = Layouts.Group(
            "Navigation bar",
            Placement.Fill(),
            new SceneObject("Shown", place).Keep(out var shown),
            new SceneObject("Away", place.At(0, -Page.NavigationHeight - 20)).Keep(out var away),
            Pictures.Flat(Palette.Night, place).Blocking().Named("Bar").Keep(out var bar).With(
                Pictures.Flat(Palette.Ink, Placement.TopBand(6)),
                Layouts.EvenRow(
                    Placement.Fill(),
                    0,
                    Tab("Shop", Icons.ShopTab, FreeGem, FreeStoneGacha, SilverChest, GoldenChest).Bind(out CustomSelectButton shop),
                    Tab("Hero", Icons.HeroTab, UpgradeHero, UpgradeEquipment).Bind(out CustomSelectButton hero),
                    Tab("Battle", Icons.BattleTab).Bind(out CustomSelectButton battle),
                    Tab("Lab", Icons.LabTab, LibraryLab).Bind(out CustomSelectButton lab),
                    Tab("Book", Icons.BookTab, Collection).Bind(out CustomSelectButton book))));
        parts = new Parts(bar, shown.Transform, away.Transform, shop, hero, battle, lab, book);
        return area;
    }

    /// <summary>
    /// Selecting the tab activates the raised picture and disables the resting icon. The caption
    /// belongs to neither, so it shows in both states, and it comes last so that it lies over the
    /// raised picture. The conditions may be empty, as they are for Battle.
    /// </summary>
    private static SceneObject Tab(string caption, Sprite icon, params HandleNotifyType[] conditions) => Layouts.Group(
            caption,
            Layouts.Cell,
            Pictures.Of(icon, Placement.Top(108, 108).At(0, -20)).Keep(out var resting),
            Pictures.Of(Shapes.Outlined(Palette.Dusk, 36), Placement.Fill(0, Height - Page.NavigationHeight, 0, -50))
                .With(Pictures.Of(icon, Placement.Top(144, 144).At(0, -20)))
                .Blocking()
                .Keep(out var raised),
            Labels.OnColor(caption, 34, Placement.BottomBand(48, 10).At(0, 12)))
        .Badged(Placement.TopRight(48, 48).At(-18, -14), conditions)
        .Pressable()
        .SelectableBy(new ChangeActiveGameObject { activeObjects = [raised], disableObjects = [resting] });

    public sealed record Parts(
        SceneObject Bar,
        Transform Shown,
        Transform Away,
        CustomSelectButton Shop,
        CustomSelectButton Hero,
        CustomSelectButton Battle,
        CustomSelectButton Lab,
        CustomSelectButton Book);
}
