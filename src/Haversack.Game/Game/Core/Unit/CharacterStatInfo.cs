namespace Haversack.Game.Core;

/// <summary>The base stats of one kind of enemy.</summary>
public sealed class CharacterStatInfo
{
    public List<BaseStat> stats = [];

    public CharacterStatInfo Clone() => new() { stats = stats.ConvertAll(stat => stat.Clone()) };
}
