namespace Haversack.Content.Kit;

/// <summary>A strip of tabs in a dark pill, of which the selected one is lit.</summary>
public static class Tabs
{
    /// <summary>The strip is drawn for a height of about 90.</summary>
    public static SceneObject Strip(Placement place, params SceneObject[] tabs) =>
        Pictures.Of(Shapes.Outlined(Palette.Night.Shade, 44), place).With(Layouts.EvenRow(Placement.Fill(10), 0, tabs));

    /// <summary>A tab with a <see cref="CustomSelectButton"/>; it starts unselected.</summary>
    public static SceneObject Tab(string caption, Tone? tone = null)
    {
        var tab = Layouts.Group(
            caption,
            Layouts.Cell,
            Pictures.Of(Shapes.Box(tone ?? Palette.Blue, 34), Placement.Fill()).Keep(out var light),
            Labels.OnColor(caption, 36, Placement.Fill(16, 0, 16, 0)).Bind(out RichText label));
        tab.Pressable().SelectableBy(
            new ChangeActiveGameObject { activeObjects = [light] },
            new ChangeGraphicColorView { graphics = [label], imColors = [Color.White, Palette.Disabled] });
        tab.Get<CustomSelectButton>().IsSelect = false;
        return tab;
    }
}
