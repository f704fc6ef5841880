namespace Haversack.Engine.Scenes;

/// <summary>The loaded scenes. The last of them is never unloaded and holds the objects that outlive a scene change.</summary>
public static class Stage
{
    private static readonly RunStatic<List<Scene>> Loaded = new(() => [NewLastingScene()]);
    private static readonly RunStatic<Scene?> Chosen = new();

    public static IReadOnlyList<Scene> Scenes => Loaded.Value;

    /// <summary>The scene that receives objects without a parent.</summary>
    public static Scene Active
    {
        get => Chosen.Value is { IsLoaded: true } scene ? scene : Loaded.Value[0];
        set => Chosen.Value = value;
    }

    /// <summary>Wakes a declared tree as a scene: every created callback, then every enabled one, in tree order.</summary>
    public static Scene Load(SceneObject root, SceneLoadMode mode = SceneLoadMode.Single)
    {
        var scenes = Loaded.Value;
        while (mode == SceneLoadMode.Single && scenes.Count > 1)
        {
            Unload(scenes[0]);
        }

        var scene = new Scene(root);
        scenes.Insert(scenes.Count - 1, scene);
        root.RefreshActivation();
        return scene;
    }

    public static void Unload(Scene scene)
    {
        if (scene == Loaded.Value[^1])
        {
            throw new ArgumentException("The lasting scene cannot be unloaded.", nameof(scene));
        }

        scene.Root.DestroyNow();
        Loaded.Value.Remove(scene);
    }

    /// <summary>Puts a declared tree into the active scene, which wakes it.</summary>
    public static SceneObject Add(SceneObject sceneObject) => Active.Root.Add(sceneObject);

    public static void KeepAcrossLoads(SceneObject sceneObject) => sceneObject.Transform.SetParent(Loaded.Value[^1].Root.Transform);

    public static Scene? FindScene(string name) => Loaded.Value.Find(scene => scene.Name == name);

    /// <summary>The first component of that kind in the loaded scenes, inactive objects included.</summary>
    public static T? Find<T>()
        where T : class => Loaded.Value.Select(scene => scene.Root.FindBelow<T>()).FirstOrDefault(found => found is not null);

    public static List<T> FindAll<T>()
        where T : class => [.. Loaded.Value.SelectMany(scene => scene.Root.FindAllBelow<T>())];

    private static Scene NewLastingScene()
    {
        var scene = new Scene(new SceneObject("Lasting"));
        scene.Root.RefreshActivation();
        return scene;
    }
}
