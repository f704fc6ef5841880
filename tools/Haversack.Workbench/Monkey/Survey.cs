namespace Haversack.Workbench;

/// <summary>What is awake in the scenes at one moment, and which of it the pointer can reach.</summary>
internal sealed class Survey
{
    public Survey()
    {
        foreach (var scene in Stage.Scenes)
        {
            Collect(scene.Root);
        }
    }

    public List<Component> Awake { get; } = [];

    public List<Aim> Reachable =>
        field ??= Reach.Among(Awake.Where(component => component is IPointerHandler).Select(handler => handler.Object).Distinct());

    // Not Stage.FindAll, which also goes through everything asleep and would take most of the run's time.
    private void Collect(SceneObject sceneObject)
    {
        if (!sceneObject.IsActive)
        {
            return;
        }

        Awake.AddRange(sceneObject.Components);
        for (var i = 0; i < sceneObject.Transform.ChildCount; i++)
        {
            Collect(sceneObject.Transform.GetChild(i).Object);
        }
    }
}
