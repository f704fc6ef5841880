namespace Haversack.Engine.Scenes;

/// <summary>Chainable steps for declaring a tree in one expression.</summary>
public static class Declarations
{
    /// <summary>Hands out the first component of that kind on the object or below it, for wiring.</summary>
    public static SceneObject Bind<T>(this SceneObject sceneObject, out T component)
        where T : Component
    {
        component = sceneObject.FindBelow<T>() ?? throw new InvalidOperationException($"{sceneObject.Path} holds no {typeof(T).Name}.");
        return sceneObject;
    }

    /// <summary>Hands out the object or component itself, for wiring.</summary>
    public static T Keep<T>(this T value, out T kept)
        where T : class => kept = value;

    public static SceneObject With(this SceneObject sceneObject, params ReadOnlySpan<SceneObject> children)
    {
        foreach (var child in children)
        {
            sceneObject.Add(child);
        }

        return sceneObject;
    }

    public static SceneObject With(this SceneObject sceneObject, params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
        {
            sceneObject.Add(component);
        }

        return sceneObject;
    }

    public static SceneObject Named(this SceneObject sceneObject, string name)
    {
        sceneObject.Name = name;
        return sceneObject;
    }

    public static SceneObject Inactive(this SceneObject sceneObject)
    {
        sceneObject.SetActive(false);
        return sceneObject;
    }

    public static SceneObject Scaled(this SceneObject sceneObject, float scale) => sceneObject.Scaled(scale, scale);

    public static SceneObject Scaled(this SceneObject sceneObject, float x, float y)
    {
        sceneObject.Transform.LocalScale = new Vector3(x, y, 1);
        return sceneObject;
    }

    /// <summary>Turns the object anticlockwise.</summary>
    public static SceneObject Turned(this SceneObject sceneObject, float degrees)
    {
        sceneObject.Transform.LocalAngle = degrees;
        return sceneObject;
    }
}
