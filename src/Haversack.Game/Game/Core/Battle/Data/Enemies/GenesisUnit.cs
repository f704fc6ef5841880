namespace Haversack.Game.Core;

/// <summary>One creature of an enemy set: its template and its stats before chapter and wave scale them.</summary>
public sealed class GenesisUnit
{
    public required EnemyType unitEnemy;
    public required BaseCharacter prefab;
    public Sprite? unitIcon;
    public string unitName = "";
    public required CharacterStatInfo statInfo;

    public CharacterStatInfo GetStatInfo() => statInfo.Clone();
}
