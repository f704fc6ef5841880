namespace Haversack.Game.Core;

/// <summary>Runs one battle from its beginning to its win or loss.</summary>
public sealed partial class BattleController : MonoSingleton<BattleController>
{
    private const float GroupMoveSeconds = 0.5f;

    public required BagData bagData;
    public required EnemySpawnData enemySpawnData;
    public required WaveByChapterData waveByChapterData;
    public required AllEnemyData allEnemyGenesis;
    public required Transform groupBattleObj;
    public required Transform posWaitBattle;
    public required Transform posBattle;
    public required float timeDelaySpawn;
    public required Transform posSpawnEnemy;
    public required Transform characterHolder;
    public required Transform heroHolder;
    public required Transform bagHolder;
    public required Transform bulletHolder;

    /// <summary>Set by the hero itself when it is enabled.</summary>
    public BaseHero? hero;

    private readonly List<BaseCharacter> _characters = [];
    private bool _isBattle;
    private bool _isInBattleMode;

    /// <summary>The group is on its way to the first loot row, or to a wave at which its weapons already aim.</summary>
    private bool _isTakingPosition;
    private int _totalWave;
    private int _currentChapter;
    private int _battlesEnded;
    private Tween? _groupMove;

    /// <summary>A wave is being fought, or its chest is still shut.</summary>
    public static bool IsBattle => Ins._isBattle;

    /// <summary>A battle is open and not yet won, lost or quit.</summary>
    public static bool IsInBattleMode => Ins._isInBattleMode;

    /// <summary>The battle waits for the player to pack the bag and call the next wave.</summary>
    public static bool IsBetweenWaves => Ins is { _isInBattleMode: true, _isBattle: false, _isTakingPosition: false };

    /// <summary>The live enemies.</summary>
    public static List<BaseCharacter> Characters => Ins._characters;

    /// <summary>The number of the wave, from 1; 0 before the first.</summary>
    public int Wave { get; set; }

    public BagData MyBagData => bagData;

    public int TotalWave => _totalWave;

    public int CurrentChapter => _currentChapter;

    /// <summary>The plain reward is paid and the campaign recorded, by the first result popup of this battle.</summary>
    public bool IsResultSettled { get; set; }

    /// <summary>For a delayed action: it does nothing once the present battle has been cleared away.</summary>
    public Action UnlessEnded(Action action)
    {
        var battlesEnded = _battlesEnded;
        return () =>
        {
            if (battlesEnded == _battlesEnded)
            {
                action();
            }
        };
    }

    /// <summary>For a delayed action: it does nothing once the present battle is won, lost or quit.</summary>
    public Action UnlessStopped(Action action) => UnlessEnded(() =>
    {
        if (_isInBattleMode)
        {
            action();
        }
    });

    public void GotoWaitBattle(Action? action) => MoveGroup(posWaitBattle, action);

    public void GotoBattle(Action? action) => MoveGroup(posBattle, action);

    public void OutBattle() => _isBattle = false;

    protected override void OnEnabled()
    {
        Listen(GameSignal.Battle.OnBeginBattle, BeginBattle);
        Listen(GameSignal.Battle.OnStartBattle, StartFight);
        Listen(GameSignal.Battle.OnBeforeContinueBattle, () => _isTakingPosition = true);
        Listen(GameSignal.Battle.OnContinueBattle, OnContinueBattle);
        Listen(GameSignal.Battle.OnStopBattle, OnStopBattle);
        Listen(GameSignal.Battle.OnCharacterDie, OnCharacterDie);
        Listen(GameSignal.Battle.OnEndBattle, OnEndBattle);
    }

    private void BeginBattle(int chapter)
    {
        GameController.Ins.isRollChest = false;
        _isBattle = false;
        _isTakingPosition = true;
        _isInBattleMode = true;
        IsResultSettled = false;
        _currentChapter = chapter;
        Wave = 0;
        _totalWave = waveByChapterData.GetTotalWave(chapter);
        AllBuffCard.Ins.ResetLevel();
        _enemyGenesis = allEnemyGenesis.GetEnemyData(chapter);
        groupBattleObj.Position = posBattle.Position;
        bagData.MainBag.Copy(bagHolder);
        SpawnHero();
        GotoWaitBattle(() =>
        {
            _isTakingPosition = false;
            GameController.Ins.SpawnWeapon();
        });
        _campaignWave = enemySpawnData.GetCampaignWave(chapter, _totalWave);
    }

    private void SpawnHero()
    {
        var spawned = QZPool.Spawn(AllHeroData.Ins.CurrentHeroData.heroPrefab, heroHolder);
        spawned.Transform.Position = heroHolder.Position;
        spawned.OnCreate(AllHeroData.Ins.healthBase.initValue);
    }

    /// <summary>A new move takes the place of one under way, whose action is dropped.</summary>
    private void MoveGroup(Transform spot, Action? action)
    {
        _groupMove?.Kill();
        _groupMove = groupBattleObj.TweenPosition(spot.Position, GroupMoveSeconds);
        if (action is not null)
        {
            _groupMove.WhenDone(UnlessStopped(action));
        }
    }

    private void OnContinueBattle()
    {
        Wave++;
        Log.Info($"Wave {Wave} begins.");
        GameSignal.UI.OnUpdateWaveProcessLine.Dispatch(Wave);
        GotoBattle(() =>
        {
            _isBattle = true;
            _isTakingPosition = false;
            _spawnEnemy = Wave != 1;
        });
    }

    private void OnStopBattle()
    {
        _isBattle = false;
        _isInBattleMode = false;
        StopFight();
    }

    private void OnEndBattle()
    {
        _battlesEnded++;
        _characters.Clear();
        OnStopBattle();
        AllBuffCard.Ins.ResetLevel();

        // Enemies that are still falling have already left the list.
        characterHolder.DeSpawnAllChild();
    }
}
