/*
 * Runs two routines side by side, both started by StartFight: IESpawnEnemies puts out one wave at
 * a time, and IEFight ticks the living once per physics step. They share _characters, from which
 * OnCharacterDie removes the dead. Between waves the spawner waits for _spawnEnemy, which
 * OnContinueBattle sets once the group has reached its place. BeginBattle has to come first, as it
 * loads the enemy set and the waves.
 */
namespace Haversack.Game.Core;

// Spawning the waves and ticking their enemies.
public sealed partial class BattleController
{
    private const int FirstWaveWithElites = 4;

    private readonly List<BaseCharacter> _ticking = [];
    private Routine? _fightCt;
    private Routine? _spawnECt;
    private bool _spawnEnemy;
    private int _amountEliteEmbody;
    private float _totalEnemyInWave;
    private EnemyData? _enemyGenesis;
    private CampaignEnemyInfo? _campaignWave;

    public int MaxSpawnInRow => Chance.Range(1, 2);

    public void CountSpawnEliteEmbody() => _amountEliteEmbody++;

    /// <summary>Adds summoned enemies to the wave, unless it is already cleared.</summary>
    public void SpawnEnemiesFormSKill(Vector2 posSpawn, int count)
    {
        // An empty list means the wave has already been cleared, and enemies added then would let
        // it be cleared a second time.
        if (!_isInBattleMode || _characters.Count == 0 || _enemyGenesis is null)
        {
            return;
        }

        var unit = _enemyGenesis.characters[0];
        for (var i = 0; i < count; i++)
        {
            var enemy = TakeFromPool(unit, posSpawn.WithZ());
            enemy.Object.Name = $"{TeamId.Enemy}-{Chance.Range(0, 20)}";
            enemy.OnCreateByCall(unit.statInfo, TeamId.Enemy);
            _characters.Add(enemy);
        }

        // Keeps the progress fraction within 1: with 2 left of 10 and 3 summoned, it becomes 5 of
        // 13.
        _totalEnemyInWave += count;
    }

    private void StartFight()
    {
        if (_enemyGenesis is null || _campaignWave is null)
        {
            throw new InvalidOperationException("No battle has begun.");
        }

        _isBattle = true;
        // A repeated start must not leave two spawners or two tick loops running.
        StopRoutines();
        _spawnECt = StartRoutine(IESpawnEnemies(_enemyGenesis, _campaignWave));
        _fightCt = StartRoutine(IEFight());
    }

    private void StopFight()
    {
        StopRoutines();
        // Loops over a copy, because a state change that altered _characters would break the
        // enumeration.
        foreach (var enemy in _characters.ToArray())
        {
            enemy.Fsm.ForceSetState(StateID.Idle);
        }
    }

    private void StopRoutines()
    {
        _spawnECt?.Stop();
        _fightCt?.Stop();
    }

    private IEnumerator<Wait> IESpawnEnemies(EnemyData enemySet, CampaignEnemyInfo campaign)
    {
        var release = Wait.Until(() => _spawnEnemy);
        foreach (var wave in campaign.waves)
        {
            // Closed before the delay, so that one opening releases one wave. The first wave needs
            // no opening: it comes after the delay alone.
            _spawnEnemy = false;
            _amountEliteEmbody = 0;
            yield return Wait.Seconds(timeDelaySpawn / TimeController.GameSpeed);
            SpawnEnemiesByAge(enemySet, wave.enemies);
            yield return release;
        }
    }

    private IEnumerator<Wait> IEFight()
    {
        while (true)
        {
            yield return Wait.PhysicsStep;

            // A tick may kill or summon enemies, or decide the battle.
            _ticking.Clear();
            _ticking.AddRange(_characters);
            foreach (var enemy in _ticking)
            {
                // Checked anew for each enemy, since an earlier tick in this step may have removed
                // it or ended the battle. Enemies summoned during the step are first ticked in the
                // next.
                if (_isInBattleMode && _characters.Contains(enemy))
                {
                    enemy.Fsm.Tick();
                }
            }
        }
    }

    private void SpawnEnemiesByAge(EnemyData ageInfo, List<WaveWithTier> types)
    {
        _totalEnemyInWave = 0;
        foreach (var group in types)
        {
            _totalEnemyInWave += group.eCount;
            // The enum value is the index, so the order of characters has to follow EnemyType.
            SpawnUnitEnemy(ageInfo.characters[(int)group.type], TeamId.Enemy, group.eCount);
        }
    }

    private void SpawnUnitEnemy(GenesisUnit unit, TeamId teamId, int spawnCount)
    {
        for (var i = 0; i < spawnCount; i++)
        {
            var offset = new Vector3(BattleUtils.SpaceOffsetX + (i / MaxSpawnInRow), BattleUtils.SpaceOffsetY, 0);
            var enemy = TakeFromPool(unit, posSpawnEnemy.Position + offset);
            enemy.OnCreate(unit.statInfo, teamId, CanSpawnEliteEmbody(spawnCount), _currentChapter, Wave);
            _characters.Add(enemy);
        }
    }

    private BaseCharacter TakeFromPool(GenesisUnit unit, Vector3 position)
    {
        // The parent matters: OnEndBattle returns the enemies to the pool by emptying
        // characterHolder.
        var enemy = QZPool.Spawn(unit.prefab, characterHolder);
        enemy.Transform.Position = position;
        return enemy;
    }

    /// <summary>
    /// The count runs over the whole wave, while the allowance is a share of the group being
    /// spawned, cut to a whole number.
    /// </summary>
    private bool CanSpawnEliteEmbody(int spawnCount) =>
        Wave >= FirstWaveWithElites && _amountEliteEmbody <= (int)(GameController.AmountAppearEliteEmbody * spawnCount);
}
