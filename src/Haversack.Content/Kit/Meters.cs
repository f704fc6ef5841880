namespace Haversack.Content.Kit;

/// <summary>Small things that show an amount or ask for attention.</summary>
public static class Meters
{
    /// <summary>A dark pill with an amount, and an icon over its left end. It is drawn for a height of about 64.</summary>
    public static SceneObject Pill(Sprite icon, string amount, Placement place)
    {
        var height = place.SizeDelta.Y;
        return Layouts.Group(
            "Pill",
            place,
            Pictures.Of(Shapes.Outlined(Palette.Night.Shade, (int)height / 2), Placement.Fill(height * 0.3f, 0, 0, 0)),
            Pictures.Of(icon, Placement.Left(height * 1.2f, height * 1.2f).At(-height * 0.1f, 0)).Named("Icon"),
            Labels.OnDark(amount, height * 0.58f, Placement.Fill(height * 1.2f, 0, height * 0.4f, 0)).Aligned(TextAlignment.Right));
    }

    /// <summary>A pill whose icon receives flying rewards.</summary>
    public static SceneObject Pill(Sprite icon, string amount, Placement place, DestinationType receives)
    {
        var pill = Pill(icon, amount, place);
        pill.First(part => part.Name == "Icon").Add(new DestinationPoint { pointType = receives });
        return pill;
    }

    public static SceneObject Bar(Tone tone, Placement place, out Image fill) =>
        Pictures.Of(Shapes.Outlined(Palette.Night.Shade, (int)place.SizeDelta.Y / 2), place)
            .With(Pictures.Of(Shapes.Filling(tone), Placement.Fill(6)).Bind(out fill))
            .Named("Bar");

    /// <summary>A red dot with an exclamation mark, on the upper right corner of its parent unless it is placed.</summary>
    public static SceneObject Badge(Placement? place = null) =>
        Pictures.Of(Shapes.Outlined(Palette.Red, 26), place ?? Placement.TopRight(48, 48).At(12, 12))
            .With(Labels.OnDark("!", 32, Placement.Fill()))
            .Named("Badge");

    /// <summary>Gives a button a badge that shows while one of the conditions holds.</summary>
    public static SceneObject Badged(this SceneObject button, params HandleNotifyType[] conditions) => button.Badged(null, conditions);

    /// <inheritdoc cref="Badged(SceneObject, HandleNotifyType[])"/>
    public static SceneObject Badged(this SceneObject button, Placement? place, params HandleNotifyType[] conditions) =>
        button.With(Badge(place).Keep(out var badge)).With(new NotifyHandler { handles = [.. conditions], notifyGo = badge });
}
