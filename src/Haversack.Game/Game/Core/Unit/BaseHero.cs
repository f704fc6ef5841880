/*
 * Holds the hero's health and shield, plays the hero's clips and sets off the defeat. OnCreate has
 * to run before the first hit, as it stores the base health and fills healthStat from it. Hits
 * come in through TakenDamage, which leaves the split between shield and health to
 * BattleUtils.Absorb, refreshes the bar and calls Die once no health is left. Attacks, wave ends,
 * a raised maximum and grants of shield or health arrive as signals that OnEnabled subscribes to.
 */
namespace Haversack.Game.Core;

/// <summary>The player's unit. It stands still and takes the enemies' hits; the weapons on the bag do the fighting.</summary>
public sealed class BaseHero : Component, ITargetAble
{
    public const float SpeedByResolution = 1;

    private const float ANIM_SPEED = 1;
    private const float SecondsToResult = 2.5f;
    private const int GoldPerWave = 2;

    public required Skeleton skeletonAnim;
    public required HealthBar healthBar;
    public BaseStat healthStat = new() { statType = CharacterStatType.Health };
    public BaseStat shieldStat = new() { statType = CharacterStatType.Shield };
    public required AddShieldOrHealth addShieldOrHealth;
    public required Transform myTransform;
    public required Transform posByBullets;
    public required Transform posAddMySelf;

    /// <summary>Shown when the shield takes a whole hit. It hides itself.</summary>
    public required SceneObject shield;
    public required string attack;
    public required string idle;
    public required string move;
    public required string die;
    public required string win;

    private int _countAttack;
    private SkeletonTrack? _track;
    /// <summary>
    /// Health before the hero's multiplier. FillHealth starts from it each time, so repeated buffs
    /// do not compound.
    /// </summary>
    private QZNumber _healthBase;

    public Transform MyTransform => myTransform;

    public Transform PosByBullets => posByBullets;

    public Transform PosAddMySelf => posAddMySelf;

    public TeamId Team
    {
        get => TeamId.Player;
        set => throw new NotImplementedException("The hero's team is fixed.");
    }

    public QZNumber CurrentHp => healthStat.currentValue;

    public QZNumber InitHp => healthStat.initValue;

    public bool IsHaveShield => shieldStat.currentValue > QZNumber.Zero;

    /// <summary>
    /// Needs the unlocked buff and some shield left. BattleUtils.MakeDamage asks before the hit
    /// lands, so the hit that breaks the shield is still reflected.
    /// </summary>
    public bool CanReflectsDmg => IsHaveShield && AllBuffCard.Ins.Buff[BuffType.ShieldBoost].IsUnlock;

    public void OnCreate(QZNumber health)
    {
        _countAttack = 0;
        _healthBase = health;
        this.Show();
        FillHealth();
        healthBar.Setup(healthStat, shieldStat, isAutoActive: true, isShowTxtHealth: true);
        DropShield();
        addShieldOrHealth.Init(shieldStat, healthStat, healthBar);
        AniIdle();
    }

    /// <param name="damage"><see cref="QZNumber.NegativeOne"/> stands for a dodged hit.</param>
    public void TakenDamage(QZNumber damage, bool bypassShield)
    {
        // Hits that arrive after death or outside a battle are dropped, which also keeps a second
        // blow from running Die again.
        if (IsDie() || !BattleController.IsInBattleMode)
        {
            return;
        }

        if (damage <= QZNumber.NegativeOne)
        {
            SpawnTextFly("Dodge", TextFlyType.Dodge);
            return;
        }

        // With 10 shield and 100 health, a hit of 30 leaves 0 and 80 and returns false, so the
        // shield effect stays hidden; a hit of 10 is absorbed whole and shows it.
        if (BattleUtils.Absorb(damage, bypassShield, healthStat, shieldStat))
        {
            shield.Show();
        }

        healthBar.UpdateHealthBar(healthStat);
        healthBar.UpdateShield(shieldStat);
        SpawnTextFly(damage.FormatString(), TextFlyType.NormalDmg);
        if (IsDie())
        {
            Die();
        }
    }

    // The hero is immune to all three.
    public void OnFreeze(float duration) { }

    public void OnSlow(float duration) { }

    public void OnPoison(QZNumber dmg, float duration) { }

    public bool IsDie() => healthStat.currentValue <= QZNumber.Zero;

    public void Die()
    {
        if (!BattleController.IsInBattleMode)
        {
            return;
        }

        var battle = BattleController.Ins;
        GameSignal.Battle.OnStopBattle.Dispatch();
        // The hero listens to this signal too, so dying also drops the shield.
        GameSignal.Battle.OnEndWaveBattle.Dispatch(false);
        AniDie();
        // Counted in unscaled time, so the pause before the popup does not depend on the game's
        // time scale.
        Tween.AfterUnscaled(SecondsToResult, battle.UnlessEnded(ShowDefeat));
        AnalyticsUtils.LogEventsAPI(
            AnalyticsEvent.Levels.LOSE_LEVEL,
            new() { [AnalyticsEvent.Param.LEVEL] = battle.CurrentChapter + 1, [AnalyticsEvent.Param.WAVE] = battle.Wave });
    }

    public void SpawnTextFly(string damage, TextFlyType type) => TextFly.Spawn(damage, Transform, type);

    public void AniIdle() => _track = skeletonAnim.Play(idle, loop: true, ANIM_SPEED);

    public void AniMove() => _track = skeletonAnim.PlayFromSetupPose(move, loop: true, ANIM_SPEED);

    public void AniWin() => _track = skeletonAnim.PlayFromSetupPose(win, loop: true);

    public void AniDie() => _track = skeletonAnim.PlayFromSetupPose(die);

    public void AniAttack()
    {
        _countAttack++;
        _track = skeletonAnim.Play(attack, loop: false, speed: _countAttack + 1);
        // The attack clip plays once; without this handler nothing here would bring the hero back
        // to the idle loop.
        _track.Completed += AniIdle;
        _countAttack--;
    }

    protected override void OnEnabled()
    {
        // Damage rules and weapon effects find the hero through this reference, and they allow for
        // it being null.
        BattleController.Ins.hero = this;
        Listen(GameSignal.Battle.OnHeroAttack, AniAttack);
        Listen(GameSignal.Battle.OnEndWaveBattle, OnEndWaveBattle);
        Listen(GameSignal.Battle.OnBuffMaxHp, OnBuffMaxHp);

        // The hero listens for its grants, so that they do not reach the same component on an enemy that regenerates.
        Listen(GameSignal.Battle.OnHeroAddShield, addShieldOrHealth.IncreaseShield);
        Listen(GameSignal.Battle.OnHeroAddHealth, addShieldOrHealth.IncreaseHealth);
    }

    private void ShowDefeat()
    {
        QZPool.DeSpawn(this);
        // The amount grows with the wave reached: wave 7 gives 7 * 2 = 14.
        EndGamePopup.OpenViewAsync(popup => popup.Init(BattleController.Ins.Wave * GoldPerWave, false, null));
    }

    private void OnBuffMaxHp()
    {
        // Refilling sets the current health to the maximum, which would bring a dead hero back to
        // life.
        if (!IsDie())
        {
            FillHealth();
            healthBar.UpdateHealthBar(healthStat);
        }
    }

    private void OnEndWaveBattle(bool isRoll) => DropShield();

    private void FillHealth()
    {
        // The stat is used as the whole multiplier, without the 1 that HeroFactor adds: a base of
        // 100 and a stat of 1.2 give a maximum of 120. Init then heals the hero to that maximum.
        healthStat.initValue = _healthBase * BattleUtils.HeroStat(StatInfoType.Hp);
        healthStat.Init();
    }

    private void DropShield()
    {
        shieldStat.currentValue = QZNumber.Zero;
        healthBar.UpdateShield(shieldStat);
    }
}
