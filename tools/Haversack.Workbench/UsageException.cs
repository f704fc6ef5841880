namespace Haversack.Workbench;

/// <summary>A command was given arguments that it does not understand.</summary>
internal sealed class UsageException : Exception;
