/*
 * Builds the scene object of one tutorial step: four dark shades, a gold-ringed hole, a framed
 * text box and a pointing hand. Build creates the pieces as children, captures their handles in
 * out variables, and passes those to FocusItem and TutorialFocusItem on the root. The root is
 * returned inactive and the text box has alpha 0, so nothing shows until other code activates and
 * fades it in.
 */
namespace Haversack.Content.Templates;

/// <summary>A tutorial step. The darkness stops the pointer; the hole lets it through.</summary>
public static class TutorialFocus
{
    /// <summary>
    /// Every shade starts with a band size of 0 and is pivoted on its own screen edge, (0, 0.5) for
    /// the left and (0.5, 1) for the top, so resizing it moves the inner edge alone. The child list
    /// must run before With, whose components take the out variables it fills.
    /// </summary>
    public static SceneObject Build(string title, string description) => new SceneObject("Tutorial", Placement.Fill())
    {
        Shade(Placement.LeftBand(0).PivotAt(0, 0.5f), out var left),
        Shade(Placement.RightBand(0).PivotAt(1, 0.5f), out var right),
        Shade(Placement.TopBand(0).PivotAt(0.5f, 1), out var up),
        Shade(Placement.BottomBand(0).PivotAt(0.5f, 0), out var down),
        Layouts.Group("Hole", Placement.Center(0, 0), Pictures.Of(Shapes.Ring(Palette.Gold, 12), Placement.Fill(-8))).Keep(out var hole),
        Panels.Framed(
            Placement.Top(940, 300).At(0, -260),
            Panels.Ribbon(title, Placement.Top(640, 120).At(0, 50)).Bind(out RichText heading),
            Labels.OnParchment(description, 44, Placement.Fill(70, 86, 70, 54)).Wrapped().Bind(out RichText text))
            .Keep(out var box)
            .With(
                new CanvasGroup { Alpha = 0 }.Keep(out var textGroup),
                new TextTutorial { mainText = heading, descriptionTxt = text, textGroup = textGroup, textTrs = box.RectTransform }),
        Pictures.Of(ShopArt.PointingHand, Placement.Center(190, 190).PivotAt(0.41f, 0.94f))
            .Keep(out var hand)
            .With(new CanvasGroup().Keep(out var handGroup)),
    }.Keep(out var root).Inactive().With(
        new FocusItem
        {
            holderTrs = root.RectTransform,
            focusTrs = hole.RectTransform,
            leftTrs = left,
            rightTrs = right,
            upTrs = up,
            downTrs = down,
        }.Keep(out var focus),
        new TutorialFocusItem
        {
            mainTitleTxt = heading,
            descriptionTxt = text,
            focusItem = focus,
            arrow = hand.Transform,
            arrowGroup = handGroup,
            textGroup = textGroup,
            timeMove = 0.3f,
        });

    /// <summary>
    /// Returns the object for the child list and hands out its RectTransform for FocusItem.
    /// </summary>
    private static SceneObject Shade(Placement place, out RectTransform panel) =>
        Pictures.Flat(Color.Black.WithAlpha(0.7f), place).Blocking().Named("Shade").Bind(out panel);
}
