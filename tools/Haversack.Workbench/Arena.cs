namespace Haversack.Workbench;

/// <summary>A running wave of the real game in which nothing happens by itself: the caller brings the enemies and the weapons.</summary>
public sealed class Arena : IDisposable
{
    private const float FarAway = 10_000;

    /// <summary>Keeps the wave from being cleared.</summary>
    private readonly BaseCharacter _straggler;

    public Arena(int chapter = 0, int heroId = 0)
    {
        AllHeroData.Ins.CurrentHeroData.heroPrefab = AllHeroData.Ins.lstHeroData[heroId].heroPrefab;
        BattleController.Ins.timeDelaySpawn = float.MaxValue;
        GameSignal.UI.OnMapSelectBtn.Dispatch(chapter);
        new BattlePlayer(Game).Begin().PackLoot();
        Game.Tap(Game.Find<BattleScreen>().continueBattle);
        Game.WaitUntil(() => BattleController.Ins.Wave == 1);
        Disarm();
        Game.Wait(0.6);
        _straggler = Spawn(EnemyTemplates.Slime, FarAway);
    }

    public GameSession Game { get; } = new();

    public BaseHero Hero => BattleController.Ins.hero ?? throw new DriverException("The battle has no hero.");

    public List<BaseCharacter> Enemies => BattleController.Characters.FindAll(enemy => enemy != _straggler);

    public static void SetStat(StatInfoType stat, float total) => TotalStatInfo.Ins.statHero[stat].value = total;

    /// <summary>Stops every weapon.</summary>
    public static void Disarm() => Stage.FindAll<ItemActionDamage>().ForEach(weapon => weapon.EndActionDamage());

    /// <summary>Starts a weapon that needs no room on the bag.</summary>
    public static ItemActionDamage Arm(TypeWeapon kind, int level = 0)
    {
        var fill = new SpriteRenderer();
        var weapon = new ItemActionDamage { spriteFill = fill, fill = fill.Clip };
        Stage.Add(new SceneObject($"{kind}", FarAway) { new SceneObject("Fill") { fill }, weapon });
        weapon.Init(DataAllWeapon.Ins.Weapons[kind], level);
        weapon.StartActionDamage();
        return weapon;
    }

    /// <summary>An enemy with its base stats, at a distance from the hero.</summary>
    public BaseCharacter Spawn(BaseCharacter template, float distance, float up = 0, bool elite = false)
    {
        var unit = EnemyTable.Data.allEnemyData.SelectMany(set => set.characters).Single(row => row.prefab == template);
        var enemy = QZPool.Spawn(template, BattleController.Ins.characterHolder);
        enemy.Transform.Position = Hero.Transform.Position + new Vector3(distance, up, 0);
        GameController.Ins.gameDataGeneral.probabilityEliteEmbody = 100;
        enemy.OnCreate(unit.statInfo, TeamId.Enemy, elite, 0, 0);
        BattleController.Characters.Add(enemy);
        return enemy;
    }

    public void Dispose() => Game.Dispose();
}
