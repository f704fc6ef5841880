namespace Haversack.Engine.Driving;

/// <summary>Finds where a player could put the pointer to hit an object.</summary>
public static class Reach
{
    private static readonly Vector2[] Probes = [new(0.5f, 0.5f), new(0.2f, 0.5f), new(0.8f, 0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f)];

    /// <summary>A point at which the pointer hits the target, or the button the target is a part of; null when there is none.</summary>
    public static Vector2? TryPointOn(SceneObject target) => TryPointOn(target, Pointer.Router.Blockers());

    /// <summary>Those of the targets that can be hit, each with its point.</summary>
    public static List<Aim> Among(IEnumerable<SceneObject> targets)
    {
        var blockers = Pointer.Router.Blockers();
        List<Aim> reached = [];
        foreach (var target in targets)
        {
            if (TryPointOn(target, blockers) is { } point)
            {
                reached.Add(new Aim(target, point));
            }
        }

        return reached;
    }

    public static Vector2 PointOn(SceneObject target) =>
        TryPointOn(target) ?? throw new DriverException($"{target.Path} cannot be reached: {Obstacle(target)}.");

    private static Vector2? TryPointOn(SceneObject target, DrawItem[] blockers)
    {
        foreach (var point in target.IsActiveInTree ? Candidates(target) : [])
        {
            if (PointerRouter.HitTest(blockers, point) is { Interactable: true } hit
                && (hit.Object.IsWithin(target) || (hit.Receiver is { } receiver && target.IsWithin(receiver))))
            {
                return point;
            }
        }

        return null;
    }

    private static IEnumerable<Vector2> Candidates(SceneObject target)
    {
        IEnumerable<Rect> areas = target.Transform is RectTransform rect
            ? [rect.WorldRect]
            : target.FindAllBelow<Collider>()
                .SelectMany(collider => collider.Areas.Select(area => area.Transformed(collider.Transform.ToWorld)));
        return Probes.SelectMany(probe => areas.Select(area => area.PointAt(probe)));
    }

    private static string Obstacle(SceneObject target)
    {
        var point = Candidates(target).FirstOrDefault(target.Transform.Position.XY());
        return !target.IsActiveInTree ? "it is hidden"
            : !Display.WorldRect.Contains(point) ? "it is off screen"
            : Pointer.HitTest(point) is { } hit ? $"the pointer stops at {hit.Object.Path}"
            : "nothing there takes the pointer";
    }
}
