namespace Haversack.Engine.Driving;

/// <summary>Lets the driver read the screen. A text is compared without its tags and icons.</summary>
public static class DriverTexts
{
    /// <summary>The texts that are drawn on screen, from back to front; also those under a popup.</summary>
    public static List<RichText> VisibleTexts(this Driver driver)
    {
        List<RichText> texts = [];
        foreach (var (owner, inherited, _, _) in new DrawList().Build())
        {
            if (owner is RichText { Alpha: > 0, PlainText.Length: > 0 } text
                && inherited.Alpha > 0 && text.RectTransform.WorldRect.Overlaps(inherited.Clip))
            {
                texts.Add(text);
            }
        }

        return texts;
    }

    public static List<string> Texts(this Driver driver) => driver.VisibleTexts().ConvertAll(text => text.PlainText);

    /// <summary>Whether any visible text contains the words.</summary>
    public static bool Sees(this Driver driver, string words) => driver.Texts().Exists(text => text.Contains(words));

    /// <summary>The topmost visible text that reads so or, failing that, contains the words.</summary>
    public static RichText FindText(this Driver driver, string words) => Matches(driver, words)[0];

    /// <summary>Taps the button with that caption. Where several texts match, one that can be reached is taken.</summary>
    public static void Tap(this Driver driver, string words)
    {
        var matches = Matches(driver, words);
        driver.Tap(matches.Find(text => Reach.TryPointOn(text.Object) is not null) ?? matches[0]);
    }

    private static List<RichText> Matches(Driver driver, string words)
    {
        var texts = driver.VisibleTexts();
        texts.Reverse();
        var exact = texts.FindAll(text => text.PlainText == words);
        var matches = exact.Count > 0 ? exact : texts.FindAll(text => text.PlainText.Contains(words));
        return matches.Count > 0
            ? matches
            : throw new DriverException($"No text reads \"{words}\". On screen: {string.Join(" | ", driver.Texts())}");
    }
}
