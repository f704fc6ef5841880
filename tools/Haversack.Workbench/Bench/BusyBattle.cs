namespace Haversack.Workbench;

/// <summary>
/// The most that a battle asks of the machine: double speed, and every cell of the bag filled with the quickest weapons at their
/// top level. Only the hero's health is raised, so that the enemies can crowd in.
/// </summary>
internal sealed class BusyBattle
{
    private const int CampaignChapters = 24;
    private const float Health = 1e7f;
    private const double LongestWaveSeconds = 20;
    private const double RunUpSeconds = 8;

    // Some enemies rise again.
    private const int MostLives = 3;
    private const double RisingSeconds = 2;

    private readonly GameSession _game;
    private readonly BattlePlayer _player;

    public BusyBattle(GameSession game, int chapter)
    {
        _game = game;
        AllHeroData.Ins.healthBase.initValue = new QZNumber(Health);
        TimeController.IncreaseX2GameSpeed();
        TimeController.Ins.StartSpeedUp();
        GameSignal.UI.OnMapSelectBtn.Dispatch(chapter);
        _player = new BattlePlayer(game).Begin();
        FillBag();
    }

    /// <summary>The last chapter of each enemy set.</summary>
    public static IEnumerable<int> Chapters => EnemyTable.Data.allEnemyData
        .Select(set => Enumerable.Range(0, CampaignChapters).Last(chapter => EnemyTable.Data.GetEnemyData(chapter) == set));

    /// <summary>The numbers of the most crowded wave and of the boss's.</summary>
    public static IEnumerable<int> Waves
    {
        get
        {
            var waves = WaveTable.Waves.campaignWaves[0].waves;
            return new SortedSet<int> { waves.Index().MaxBy(wave => wave.Item.enemies.Sum(group => group.eCount)).Index + 1, waves.Count };
        }
    }

    /// <summary>Skips to the wave before the given one and fights that, as a player has by then.</summary>
    public void Approach(int wave)
    {
        while (BattleController.Ins.Wave < wave - 1)
        {
            Fight(BattleController.Ins.Wave == wave - 2 ? RunUpSeconds : 0, _game.Frame);
        }
    }

    /// <summary>Fights the next wave. The caller plays each frame from the coming of its enemies to the fall of the last.</summary>
    public void Fight(Action playFrame) => Fight(LongestWaveSeconds, playFrame);

    /// <summary>Starts the next wave and leaves it in full swing, by quitting or by the hero's fall.</summary>
    public void BreakOff(bool quits)
    {
        _player.Fight();
        _game.Settle();
        if (quits)
        {
            _player.Quit();
        }
        else
        {
            BattleStaging.KillHero();
            _game.LeaveResult();
        }
    }

    private void Fight(double seconds, Action playFrame)
    {
        _player.Fight();
        for (var frame = 0; frame < seconds / Driver.FrameSeconds && BattleController.Characters.Count > 0; frame++)
        {
            playFrame();
        }

        for (var life = 0; life < MostLives && BattleController.Characters.Count > 0; life++)
        {
            BattleStaging.KillEnemies();
            _game.Wait(RisingSeconds);
        }

        _player.FinishWave();
    }

    private void FillBag()
    {
        var bag = _player.Bag;
        bag.slots.ForEach(slot => slot.SetForExtraBag());
        var quickestFirst = DataAllWeapon.Ins.allWeapons
            .OrderBy(weapon => weapon.coolDown[DataItemWeapon.MaxLevel] * weapon.Prefab.shapeTransforms.Count)
            .Select(weapon => weapon.typeWeapon);
        foreach (var kind in quickestFirst.TakeWhile(_ => bag.CountSlotEmpty() > 0))
        {
            BattleStaging.Offer((kind, DataItemWeapon.MaxLevel));
            _game.Frames(2);
            _player.PackLoot();
        }

        if (bag.CountSlotEmpty() > 0 || TimeController.GameSpeed < 2)
        {
            throw new DriverException("The bag is not full, or the speed is not doubled.");
        }
    }
}
