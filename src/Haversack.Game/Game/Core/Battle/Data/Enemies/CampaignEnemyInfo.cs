namespace Haversack.Game.Core;

/// <summary>The waves of a battle, in order.</summary>
public sealed class CampaignEnemyInfo
{
    public float probability;
    public required List<CampaignWaveInfo> waves;
}
