namespace Haversack.Engine.Input;

/// <summary>What stops the pointer at a point, and whether it may answer.</summary>
public readonly record struct PointerHit(SceneObject Object, bool Interactable)
{
    /// <summary>The object that a press here goes to, if any.</summary>
    public SceneObject? Receiver => Handlers<IPointerHandler>().OfType<Component>().FirstOrDefault()?.Object;

    /// <summary>The enabled handlers of that kind, from the object that was hit upwards.</summary>
    public IEnumerable<T> Handlers<T>()
    {
        for (var transform = Object.Transform; Interactable && transform is not null; transform = transform.Parent)
        {
            foreach (var component in transform.Object.Components)
            {
                if (component is T handler && component.IsActiveAndEnabled)
                {
                    yield return handler;
                }
            }
        }
    }
}
