namespace Haversack.Workbench;

/// <summary>How the monkey behaves for a while. Evenly random presses would give up every battle, and never stay in a menu.</summary>
/// <param name="Haste">The share of actions that the next follows without a pause.</param>
/// <param name="Care">The share of drags that are aimed at a bag slot or at a merge.</param>
/// <param name="Shunned">The buttons that it seldom presses, by name.</param>
internal sealed record Mood(double Haste, double Care, int MostActions, params string[] Shunned)
{
    private static readonly Mood[] All =
    [
        new(Haste: 0.9, Care: 0.5, MostActions: 400),
        new(Haste: 0.4, Care: 0.7, MostActions: 400),
        new(Haste: 0.5, Care: 0.97, MostActions: 2000, "Leave", "Exit", "Stats", "Shop", "Hero", "Lab", "Book", "Reroll"),
        new(Haste: 0.8, Care: 0.9, MostActions: 800, "Leave"),
        new(Haste: 0.5, Care: 0.5, MostActions: 500, "BATTLE", "Fight!", "Stay"),
        new(Haste: 0.6, Care: 0.5, MostActions: 500, "BATTLE", "Fight!", "Stay", "Battle", "Back", "Settings", "Stats"),
    ];

    public static Mood Draw(Random dice) => dice.Any(All);
}
