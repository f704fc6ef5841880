namespace QZLib.UI;

/// <summary>The icon of a reward, and where it flies.</summary>
public sealed class NeedSpawnItemInfo
{
    public required SpawnItemType itemType;
    public required SceneObject itemPrefab;
    public required DestinationType destinationType;
}
