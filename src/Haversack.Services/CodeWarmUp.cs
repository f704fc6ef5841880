using System.Reflection;
using System.Runtime.CompilerServices;

namespace Haversack.Services;

/// <summary>Compiles the game's methods ahead of their first call, which would otherwise stall the first opening of each screen.</summary>
internal static class CodeWarmUp
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>Runs none of the code, so any thread may call it.</summary>
    public static void Run(Assembly assembly)
    {
        var methods = assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters && !type.IsAssignableTo(typeof(Delegate)))
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)));
        foreach (var method in methods.Where(method => method is { IsAbstract: false, ContainsGenericParameters: false }))
        {
            // What the compiler adds to records is mostly never called.
            if (method.IsSpecialName || method.Name.StartsWith('<') || !method.IsDefined(typeof(CompilerGeneratedAttribute)))
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }
}
