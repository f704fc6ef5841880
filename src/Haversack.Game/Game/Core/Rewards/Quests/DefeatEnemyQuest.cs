/*
 * Adds one to the quest's progress for each signalled death that passes the filter, while the
 * quest is registered and still being done.
 */
namespace Haversack.Game.Core;

/// <summary>Counts defeated enemies: all of them, or those of one type.</summary>
public sealed class DefeatEnemyQuest : BaseDailyQuest
{
    public bool isAllUnit;
    public EnemyType enemyType;

    public override void RegisterHandler()
    {
        // Removed first, so that registering again does not count each death twice.
        UnRegisterHandler();
        GameSignal.Battle.OnCharacterDie.AddListener(OnCharacterDie);
    }

    public override void UnRegisterHandler() => GameSignal.Battle.OnCharacterDie.RemoveListener(OnCharacterDie);

    public override string QuestDescription() => $"Defeat {valueToComplete} {(isAllUnit ? "enemies" : enemyType)}";

    private void OnCharacterDie(BaseCharacter character)
    {
        if (character.Team == TeamId.Enemy && (isAllUnit || character.MyEnemyType == enemyType))
        {
            Count();
        }
    }
}
