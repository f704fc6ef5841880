namespace Haversack.Content.Templates;

/// <summary>Buttons with a behaviour of their own, ready for a screen that needs one.</summary>
public static class Widgets
{
    /// <summary>A key that fires again and again while it is held, and is grey while it cannot be used.</summary>
    public static SceneObject HoldButton(Tone tone, string caption, Placement place)
    {
        var key = Buttons.Text(tone, caption, place);
        return key.With(new CustomHoldButton
        {
            btnIm = key.Get<Image>(),
            isUseSprite = true,
            btnSprites = [Shapes.Key(tone), Shapes.Key(Palette.Disabled)],
        });
    }

    /// <summary>A star over a caption. While it is active both light up and a tick shows.</summary>
    public static SceneObject StarButton(string caption, Placement place)
    {
        var holder = Layouts.Group(
            caption,
            place,
            Pictures.Of(Icons.Star, Placement.Top(128, 128)).Bind(out Image star),
            Pictures.Of(Icons.Check, Placement.Top(64, 64).At(56, -64)).Keep(out var tick),
            Labels.OnColor(caption, 40, Placement.BottomBand(56)).Bind(out RichText label)).Pressable();
        return holder.With(new CustomButton
        {
            btn = holder.Get<Button>(),
            isUseButtonChangeSprite = true,
            btnChangeSprite = new() { btnIm = star, activeSprite = Icons.Star, inActiveSprite = Icons.StarUnlit },
            isUseButtonChangeActiveObject = true,
            btnChangeActiveObject = new() { showInActiveGo = tick },
            isUseButtonChangeTextColor = true,
            btnChangeTextColor = new() { btnTxt = label, activeColor = Palette.Gold, inActiveColor = Palette.Disabled },
            IsActive = false,
        });
    }

    /// <summary>A picture that is a button only where it is opaque.</summary>
    public static SceneObject ShapedButton(Sprite picture, Placement place) =>
        Pictures.Of(picture, place).Bind(out Image face).Pressable().With(new ButtonAlphaThreshold { btnIm = face });
}
