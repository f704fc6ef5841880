namespace Haversack.Workbench;

/// <summary>One thing the workbench can do. It is given the arguments after its name, and returns the exit code.</summary>
internal sealed record Command(string Name, string Arguments, string Summary, Func<string[], int> Run);
