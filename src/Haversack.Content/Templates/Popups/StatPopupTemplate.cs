/*
 * Builds the hero stats popup as a two-column grid of blank rows, and gives the collected row
 * views and both closing buttons to StatPopup.
 */
namespace Haversack.Content.Templates;

/// <summary>The hero's totals, with a row for every entry of the stat table.</summary>
internal static class StatPopupTemplate
{
    /// <summary>
    /// The row lambda ignores its entry, so the table decides only the number of cells: five names
    /// would fill two lines and half of a third.
    /// </summary>
    public static SceneObject Build() => Popup.Frame(
        "Hero Stats",
        1000,
        1380,
        Buttons.Close().Bind(out Button close),
        Layouts.Grid(Popup.Body, 2, new Vector2(438, 110), 12, [.. StatNameTable.Data.statNames.Select(_ => Row())])
            .BindAll<StatItemInfoView>(out var rows))
        .WithOutsideButton(out var outside)
        .With(new StatPopup { statItemInfoViews = rows, close = close, closeOut = outside });

    /// <summary>
    /// The unknown panel fills the cell and comes last, so that it covers the icon, name and value
    /// while it is active.
    /// </summary>
    private static SceneObject Row() => Panels.Inset(
        Layouts.Cell,
        Pictures.OnCircle(Icons.Sword, Palette.Paper, Placement.Left(94, 94).At(12, 0), out var icon),
        Labels.OnParchment("", 30, Placement.Fill(124, 8, 12, 58)).Aligned(TextAlignment.Left).Bind(out RichText name),
        Labels.OnColor("", 40, Placement.Fill(124, 48, 12, 6)).Aligned(TextAlignment.Left).Bind(out RichText value),
        Panels.Inset(Placement.Fill(), Labels.OnParchment("?", 56, Placement.Fill())).Keep(out var unknown))
        .With(new StatItemInfoView { myIcon = icon, myName = name, myValue = value, unknown = unknown });
}
