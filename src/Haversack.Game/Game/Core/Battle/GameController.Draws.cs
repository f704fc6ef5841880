namespace Haversack.Game.Core;

// The uniform draws of the gear summons.
public sealed partial class GameController
{
    public static T GetRandomEnumValue<T>()
        where T : struct, Enum => GetRandomEnumValue<T>([]);

    public static T GetRandomEnumValue<T>(List<T> excludedValues)
        where T : struct, Enum => GetRandomUniqueElements([.. Enum.GetValues<T>().Except(excludedValues)], 1)[0];

    /// <summary>Draws elements without putting them back, and returns them in the order of the draws.</summary>
    public static List<T> GetRandomUniqueElements<T>(List<T> list, int numberOfElements)
    {
        var generator = Chance.NewGenerator();
        var left = new List<T>(list);
        var drawn = new List<T>();
        while (drawn.Count < numberOfElements)
        {
            var index = generator.Next(left.Count);
            drawn.Add(left[index]);
            left.RemoveAt(index);
        }

        return drawn;
    }
}
