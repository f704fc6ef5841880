namespace Haversack.Game.Tests.Units;

/// <summary>A test in a running wave, with no bonuses on the hero, that records the deaths reported.</summary>
public abstract class ArenaTest : IDisposable
{
    protected const float Plenty = 900;

    protected ArenaTest()
    {
        ClearBonuses();
        Hero.healthStat.currentValue = Hero.healthStat.initValue = new QZNumber(Plenty);
        GameSignal.Battle.OnCharacterDie.AddListener(Deaths.Add);
    }

    protected Arena Arena { get; } = new();

    protected GameSession Game => Arena.Game;

    protected BaseHero Hero => Arena.Hero;

    protected List<BaseCharacter> Deaths { get; } = [];

    protected float HeroLoss => Plenty - Hero.CurrentHp.ToFloat();

    protected float HeroShield => Hero.shieldStat.currentValue.ToFloat();

    public void Dispose()
    {
        Arena.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static float Stat(BaseCharacter enemy, CharacterStatType type) => enemy.Stats[type].currentValue.ToFloat();

    protected static float Damage(BaseCharacter enemy) => Stat(enemy, CharacterStatType.Damage);

    protected static float Loss(BaseCharacter enemy) => (enemy.Stats[CharacterStatType.Health].initValue - enemy.CurrentHp).ToFloat();

    protected static void Hit(ITargetAble unit, float damage) => unit.TakenDamage(new QZNumber(damage), bypassShield: false);

    protected static void Buy(BuffType card) => AllBuffCard.Ins.Buff[card].Unlock();

    protected static List<string> FloatingTexts() =>
        [.. Stage.FindAll<TextFly>().Where(fly => fly.Object.IsActiveInTree).Select(fly => fly.text.PlainText)];

    /// <summary>Completes a set, without the bonuses of its piece.</summary>
    protected static void Wear(EquipmentSetType set)
    {
        Data.TablesTest.Wear(set);
        ClearBonuses();
    }

    protected static void ClearBonuses()
    {
        foreach (var stat in Enum.GetValues<StatInfoType>())
        {
            Arena.SetStat(stat, stat == StatInfoType.Hp ? 1 : 0);
        }
    }

    /// <summary>A slime that stands still and takes many hits.</summary>
    protected BaseCharacter Dummy(float distance = 3, float health = Plenty)
    {
        var dummy = Arena.Spawn(EnemyTemplates.Slime, distance);
        dummy.Stats[CharacterStatType.MoveSpeed].currentValue = QZNumber.Zero;
        dummy.Stats[CharacterStatType.Health].currentValue = dummy.Stats[CharacterStatType.Health].initValue = new QZNumber(health);
        return dummy;
    }

    /// <summary>Lets a weapon fire one shot, and waits until it is on its way.</summary>
    protected ItemActionDamage Fire(TypeWeapon kind)
    {
        var weapon = Arena.Arm(kind);
        Game.Wait(weapon.CoolDown + 0.02);
        weapon.EndActionDamage();
        return weapon;
    }

    /// <summary>Lets a weapon fire one shot, and waits until it has landed.</summary>
    protected ItemActionDamage Land(TypeWeapon kind)
    {
        var weapon = Fire(kind);
        Game.WaitUntil(() => !Game.IsShown<ItemWeaponProjectile>() && !Game.IsShown<ItemWeaponMySelf>());
        return weapon;
    }

    protected float NextHitOnHero()
    {
        var before = HeroLoss;
        Game.WaitUntil(() => HeroLoss > before, timeout: 20);
        return HeroLoss - before;
    }
}
