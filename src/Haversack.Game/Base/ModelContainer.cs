/*
 * Finds the concrete, non-generic model classes by reflection and makes each through its
 * parameterless constructor.
 */
namespace Haversack.Game.Model;

/// <summary>Makes, registers and starts every <see cref="BaseModel"/> of the game.</summary>
public sealed class ModelContainer : Component
{
    protected override void OnCreated()
    {
        var modelTypes = typeof(BaseModel).Assembly.GetTypes()
            .Where(type => type is { IsAbstract: false, IsGenericType: false } && type.IsSubclassOf(typeof(BaseModel)));
        // The query is lazy: each model is registered and started before the next one is created.
        foreach (var model in modelTypes.Select(Activator.CreateInstance).Cast<BaseModel>())
        {
            model.SetInstance(model);
            model.Execute();
        }
    }
}
