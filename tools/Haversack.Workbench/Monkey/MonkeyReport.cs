namespace Haversack.Workbench;

/// <summary>What came of one seed. The fault is null when nothing broke.</summary>
internal sealed record MonkeyReport(int Seed, int Actions, int WalksHome, string[] Reached, string? Fault);
