/*
 * Turns loads of a whole object into loads of the component on it. Loading the template and both
 * ways of making a copy end in ToComponent, so a caller gets either the component or a failed
 * handle. A copy goes back through ReleaseInstance with the handle that delivered it.
 */
namespace QZLib;

/// <summary>The address of a template whose root carries a <typeparamref name="TComponent"/>.</summary>
public class ComponentReference<TComponent>(string address) : AssetReference(address)
    where TComponent : Component
{
    public LoadHandle<TComponent> LoadAssetAsync() => Load<SceneObject>().Then(ToComponent);

    /// <summary>A copy at the position. It is never rotated, whatever <paramref name="rotation"/> says.</summary>
    public LoadHandle<TComponent> InstantiateAsync(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        AssetLoader.Instantiate(Address, position, Quaternion.Identity, parent).Then(ToComponent);

    public LoadHandle<TComponent> InstantiateAsync(Transform? parent = null, bool instantiateInWorldSpace = false) =>
        AssetLoader.Instantiate(Address, parent, instantiateInWorldSpace).Then(ToComponent);

    public override bool ValidateAsset(object obj) => obj is SceneObject template && template.Find<TComponent>() is not null;

    public override bool ValidateAsset(string path) => false;

    /// <summary>
    /// Takes a handle from InstantiateAsync. The copy is released first, because it is reached
    /// through the handle's result; a failed handle has none, and only the handle itself is
    /// released.
    /// </summary>
    public void ReleaseInstance(LoadHandle<TComponent> handle)
    {
        if (handle.Result is { } component)
        {
            AssetLoader.ReleaseInstance(component.Object);
        }

        handle.Release();
    }

    /// <summary>
    /// Fails in two cases: the load gave no object, or the object lacks the component.
    /// </summary>
    private static LoadHandle<TComponent> ToComponent(LoadHandle<SceneObject> load)
    {
        if (load.Result is not { } obj)
        {
            return LoadHandle.Failure<TComponent>("Opera Result Null");
        }

        return obj.Find<TComponent>() is { } component
            ? LoadHandle.Success(component)
            : LoadHandle.Failure<TComponent>($"{obj.Name} has no {typeof(TComponent).Name}.");
    }
}
