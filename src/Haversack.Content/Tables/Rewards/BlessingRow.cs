namespace Haversack.Content.Tables;

/// <summary>A blessing, the total that it raises, and its picture.</summary>
public sealed record BlessingRow(BlessingDataSO Data, StatInfoType Stat, Sprite Picture);
