namespace Haversack.Engine.Input;

/// <summary>The rectangles, in its own space, by which an object of the world meets the pointer where no graphic stops it.</summary>
public sealed class Collider(params Rect[] areas) : Component
{
    private static readonly RunStatic<List<Collider>> All = new(() => []);

    /// <summary>One centred box.</summary>
    public Collider(float width, float height)
        : this(Rect.Around(Vector2.Zero, new Vector2(width, height)))
    {
    }

    public IReadOnlyList<Rect> Areas => areas;

    /// <summary>The collider at the point that is nearest the viewer; of equally near ones, the one enabled last.</summary>
    internal static Collider? At(Vector2 world)
    {
        Collider? nearest = null;
        foreach (var collider in All.Value)
        {
            if (collider.Contains(world) && (nearest is null || collider.Transform.Position.Z <= nearest.Transform.Position.Z))
            {
                nearest = collider;
            }
        }

        return nearest;
    }

    protected override void OnEnabled() => All.Value.Add(this);

    protected override void OnDisabled() => All.Value.Remove(this);

    private bool Contains(Vector2 world) =>
        Transform.TryToLocalPoint(world, out var local) && Array.Exists(areas, area => area.Contains(local));
}
