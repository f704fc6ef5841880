namespace Haversack.Engine.Assets;

/// <summary>How far a load has come.</summary>
public enum LoadStatus
{
    Pending,
    Succeeded,
    Failed,
}
