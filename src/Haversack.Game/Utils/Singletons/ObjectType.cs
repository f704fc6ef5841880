namespace QZLib;

/// <summary>One holder known to the <see cref="ObjectFinder"/>.</summary>
public sealed class ObjectType
{
    public required ObjectID type;
    public required Transform transform;
}
