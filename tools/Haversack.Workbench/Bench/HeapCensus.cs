/*
 * Walks the object graph by reflection, starting at the static fields of four types' assemblies.
 * The constructor does the whole walk: Visit records a new object and puts it on the stack, and
 * the loop takes it off and visits what HeldBy finds in it, until nothing is pending. Take returns
 * everything recorded. What only a local variable holds is not found.
 */
using System.Collections;
using System.Reflection;

namespace Haversack.Workbench;

/// <summary>Finds all that the game keeps in memory, also what is destroyed but held, by following every field from its statics.</summary>
internal sealed class HeapCensus
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Each type stands for its whole assembly.
    /// </summary>
    private static readonly Type[] OneOfEachLayer = [typeof(Runtime), typeof(GameController), typeof(MainScene), typeof(GameLauncher)];

    /// <summary>
    /// Compares by reference, so that two equal records count as two objects and no Equals of the
    /// game's runs.
    /// </summary>
    private readonly HashSet<object> _found = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// A stack of its own instead of recursion keeps long chains of objects from overflowing the
    /// call stack.
    /// </summary>
    private readonly Stack<object> _pending = new();

    private HeapCensus()
    {
        // Static fields of an open generic type cannot be read without type arguments.
        var types = OneOfEachLayer.SelectMany(type => type.Assembly.GetTypes()).Where(type => !type.ContainsGenericParameters);
        foreach (var field in types.SelectMany(type => type.GetFields(Declared | BindingFlags.Static)))
        {
            // Reading a static field can run its type's static constructor, so a first census may
            // itself create objects.
            Visit(field.GetValue(null));
        }

        while (_pending.TryPop(out var next))
        {
            foreach (var held in HeldBy(next))
            {
                Visit(held);
            }
        }
    }

    public static IReadOnlyCollection<object> Take() => new HeapCensus()._found;

    /// <summary>
    /// Arrays of primitives hold no references and are passed over. A delegate leads to the targets
    /// of all its calls, and thus to what a lambda has captured; a static method's target is null,
    /// which Visit ignores.
    /// </summary>
    private static IEnumerable HeldBy(object holder) => holder switch
    {
        Array array => array.GetType().GetElementType()!.IsPrimitive ? Array.Empty<object>() : array,
        Delegate calls => calls.GetInvocationList().Select(call => call.Target),
        _ => FieldsOf(holder.GetType()).Select(field => field.GetValue(holder)),
    };

    /// <summary>
    /// Reflection does not return a base class's private fields for a derived type, so each level
    /// is asked for its own.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : type.GetFields(Declared | BindingFlags.Instance).Concat(FieldsOf(type.BaseType));

    private void Visit(object? value)
    {
        // Add returns false for an object already found, which ends cycles. A struct is boxed anew
        // at each read and so counts once for each place that holds it.
        if (value is not (null or string or MemberInfo or Assembly or System.Reflection.Pointer or Driver)
            && !value.GetType().IsPrimitive && _found.Add(value))
        {
            _pending.Push(value);
        }
    }
}
