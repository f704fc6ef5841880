namespace Haversack.Workbench;

/// <summary>Draws from the monkey's own generator, which leaves the game's chance alone.</summary>
internal static class Dice
{
    public static bool OneIn(this Random dice, int times) => dice.Next(times) == 0;

    public static float Between(this Random dice, float least, float most) => least + (dice.NextSingle() * (most - least));

    public static T Any<T>(this Random dice, IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    public static T ByWeight<T>(this Random dice, List<T> choices, Func<T, float> weight)
        where T : class => WeightedRoll.Winner(choices, weight, dice.Between(0, choices.Sum(weight))) ?? choices[0];

    /// <summary>A point on the screen or a little outside it, where the window's surround is.</summary>
    public static Vector2 Anywhere(this Random dice) =>
        Display.WorldRect.PointAt(new Vector2(dice.Between(-0.05f, 1.05f), dice.Between(-0.05f, 1.05f)));
}
