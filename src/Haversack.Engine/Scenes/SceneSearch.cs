namespace Haversack.Engine.Scenes;

/// <summary>Searches up and down the tree. Inactive objects count.</summary>
public static class SceneSearch
{
    /// <summary>The object and all below it, in tree order.</summary>
    public static IEnumerable<SceneObject> SelfAndDescendants(this SceneObject root)
    {
        var pending = new Stack<Transform>([root.Transform]);
        while (pending.TryPop(out var transform))
        {
            yield return transform.Object;
            for (var i = transform.ChildCount - 1; i >= 0; i--)
            {
                pending.Push(transform.GetChild(i));
            }
        }
    }

    /// <summary>Every component of that kind on the object or below it, in tree order.</summary>
    public static List<T> FindAllBelow<T>(this SceneObject root)
        where T : class
    {
        List<T> found = [];
        Gather(root);
        return found;

        void Gather(SceneObject sceneObject)
        {
            foreach (var component in sceneObject.ComponentList)
            {
                if (component is T match)
                {
                    found.Add(match);
                }
            }

            foreach (var child in sceneObject.Transform.ChildList)
            {
                Gather(child.Object);
            }
        }
    }

    /// <summary>The first component of that kind on the object or below it, or null.</summary>
    public static T? FindBelow<T>(this SceneObject root)
        where T : class
    {
        var found = root.Find<T>();
        for (var i = 0; found is null && i < root.Transform.ChildCount; i++)
        {
            found = root.Transform.GetChild(i).Object.FindBelow<T>();
        }

        return found;
    }

    /// <summary>The nearest component of that kind on the object or above it, or null.</summary>
    public static T? FindAbove<T>(this SceneObject start)
        where T : class => start.Find<T>() ?? start.Transform.Parent?.Object.FindAbove<T>();

    /// <summary>True for the ancestor itself and everything below it.</summary>
    public static bool IsWithin(this SceneObject sceneObject, SceneObject ancestor) =>
        sceneObject == ancestor || sceneObject.Transform.Parent?.Object.IsWithin(ancestor) == true;
}
