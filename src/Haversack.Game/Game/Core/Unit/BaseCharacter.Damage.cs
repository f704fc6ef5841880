namespace Haversack.Game.Core;

// Taking hits, and dying.
public partial class BaseCharacter
{
    private TextFlyType _isTakeDmgCrit;

    /// <summary>The next damage taken is the unit's own, thrown back by the hero's shield.</summary>
    public bool IsDmgFormShieldBoost { get; set; }

    public QZNumber CurrentHp => Health.currentValue;

    /// <summary>The hero's chance of a critical hit on this unit.</summary>
    public float CritRate => BattleUtils.HeroStat(StatInfoType.CritRate);

    public float CritDMG => BattleUtils.HeroFactor(StatInfoType.CritDmg);

    /// <summary>Alive, on the field, and in a battle that has no result yet.</summary>
    public bool CanBeHurt => !IsDie() && Object.IsActive && BattleController.IsInBattleMode;

    /// <summary>The death of this spawn has been reported.</summary>
    protected bool HasDied { get; private set; }

    protected BaseStat Health => Stats[CharacterStatType.Health];

    private BaseStat Shield => Stats[CharacterStatType.Shield];

    public virtual void TakenDamage(QZNumber damage, bool bypassShield)
    {
        var isReflected = IsDmgFormShieldBoost;
        IsDmgFormShieldBoost = false;
        if (!CanBeHurt)
        {
            return;
        }

        if (enemyType == EnemyType.Boss)
        {
            damage *= BattleUtils.HeroFactor(StatInfoType.DMGToBoss);
        }

        _isTakeDmgCrit = TextFlyType.NormalDmg;
        if (Chance.Value <= CritRate)
        {
            _isTakeDmgCrit = TextFlyType.CritDmg;
            damage *= CritDMG;
        }

        BattleUtils.Absorb(damage, bypassShield, Health, Shield);
        healthBar.UpdateHealthBar(Health);
        healthBar.UpdateShield(Shield);
        SpawnTextFly(damage.FormatString(), isReflected ? TextFlyType.ShieldBoostDmg : _isTakeDmgCrit);
        if (IsDie())
        {
            Die();
        }
    }

    public virtual bool IsDie() => CurrentHp <= QZNumber.Zero;

    public virtual void Die()
    {
        if (HasDied)
        {
            return;
        }

        HasDied = true;
        DropHealth();
        Target = null;
        healthBar.Hide();
        EndAilments();
        fsm.ForceSetState(StateID.Die);
        GameSignal.Battle.OnCharacterDie.Dispatch(this);
    }

    public void ForceDie()
    {
        Health.currentValue = QZNumber.Zero;
        Die();
    }

    public void SpawnTextFly(string damage, TextFlyType type) => TextFly.Spawn(damage, Transform, type);

    /// <summary>A unit that falls with health left would count as alive, and could be hit and killed again.</summary>
    protected void DropHealth()
    {
        if (!IsDie())
        {
            Health.currentValue = QZNumber.Zero;
        }
    }
}
