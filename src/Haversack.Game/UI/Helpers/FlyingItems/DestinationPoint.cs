namespace QZLib.UI;

/// <summary>Marks a counter that receives flying icons while it is shown.</summary>
public sealed class DestinationPoint : Component
{
    public required DestinationType pointType;

    private static readonly RunStatic<Dictionary<DestinationType, List<Transform>>> Registry = new(() => []);

    /// <summary>The enabled points of each type, in the order they were enabled.</summary>
    public static Dictionary<DestinationType, List<Transform>> DestinationPoints => Registry.Value;

    public static Transform? Newest(DestinationType type) => DestinationPoints.GetValueOrDefault(type) is [.., var last] ? last : null;

    protected override void OnEnabled()
    {
        DestinationPoints.TryAdd(pointType, []);
        DestinationPoints[pointType].Add(Transform);
    }

    protected override void OnDisabled() => DestinationPoints[pointType].Remove(Transform);
}
