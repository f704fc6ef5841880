namespace Haversack.Content.Scenes;

/// <summary>The class of a screen or popup, and how its template is built.</summary>
public sealed record ViewRecipe(Type Type, Func<SceneObject> Build);
