namespace Haversack.Engine.Interface;

/// <summary>The view of one row of a <see cref="RecyclingList"/>. It is deactivated out of sight, and used again for another row.</summary>
public class ListCell : Component
{
    public int DataIndex { get; internal set; }

    internal ListCell? Original { get; set; }
}
