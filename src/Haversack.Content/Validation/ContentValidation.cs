namespace Haversack.Content.Validation;

/// <summary>Checks what the compiler cannot about the content, by running every <see cref="ContentRule"/> of this assembly.</summary>
public static class ContentValidation
{
    /// <summary>Every fault of the content, one line each. It needs a run, since tables and templates live in one.</summary>
    public static List<string> FindFaults() => typeof(ContentRule).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(ContentRule)) && !type.IsAbstract)
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(Activator.CreateInstance)
        .OfType<ContentRule>()
        .SelectMany(rule => rule.FindFaults())
        .ToList();
}
