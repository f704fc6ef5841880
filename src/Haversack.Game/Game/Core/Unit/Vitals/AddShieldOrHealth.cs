/*
 * Applies gains to a unit's shield and health, and keeps its bar and effects in step. Init
 * supplies the stats and the bar. Single grants come in through the public methods, while a
 * cooldown loop, running from enabling to disabling, calls the same methods for regeneration. Each
 * change of a stat has to pass CanGain.
 */
namespace Haversack.Game.Core;

/// <summary>A unit's gains of shield and health: its own regeneration and, on the hero, the grants of weapons.</summary>
public sealed class AddShieldOrHealth : Component
{
    /// <summary>What regenerates: shield, health or, with any other value, nothing.</summary>
    public AddStatType addStatType;
    public float coolDown;
    public float amountAdd;
    public ParticleEmitter? healingEffect;
    public ParticleEmitter? cursedEffect;
    public ParticleEmitter? shieldEffect;

    private readonly CoolDownLoop _tweenAddShield = new();
    private BaseStat _shieldStat = new();
    private BaseStat _healthStat = new();
    private HealthBar? _healthBar;

    /// <summary>No gain raises the fallen, or changes a battle that has its result.</summary>
    private bool CanGain => _healthStat.currentValue > QZNumber.Zero && BattleController.IsInBattleMode;

    public void Init(BaseStat shieldStat, BaseStat healthStat, HealthBar healthBar) =>
        (_shieldStat, _healthStat, _healthBar) = (shieldStat, healthStat, healthBar);

    /// <summary>
    /// The shield has no upper limit here, unlike health.
    /// </summary>
    public void IncreaseShield(float amount)
    {
        if (CanGain)
        {
            _shieldStat.currentValue += amount;
            _healthBar?.UpdateShield(_shieldStat);
            shieldEffect?.Play();
        }
    }

    /// <summary>
    /// A percentage is given as a fraction of the initial health: 0.1 of 200 adds 20, while a plain
    /// 10 adds 10.
    /// </summary>
    public void IncreaseHealth(float amount, bool isPercent, bool isFormLifeSteal) =>
        AddHealth(isPercent ? _healthStat.initValue * amount : new QZNumber(amount), isFormLifeSteal);

    /// <param name="value">Below zero for a curse.</param>
    public void AddHealth(QZNumber value, bool isFormLifeSteal)
    {
        if (!CanGain)
        {
            return;
        }

        // With 95 of 100 health, a gain of 20 makes 115: health stops at 100, and the surplus of
        // 15 becomes shield if it was life steal and the set is complete.
        var sum = _healthStat.currentValue + value;
        var overflows = sum > _healthStat.initValue;
        if (overflows && isFormLifeSteal && EquipmentData.Ins.IsEnoughSet(EquipmentSetType.VampireSet))
        {
            IncreaseShield((sum - _healthStat.initValue).ToFloat());
        }

        _healthStat.currentValue = overflows ? _healthStat.initValue : sum;
        _healthBar?.UpdateHealthBar(_healthStat);
        PlayEffectHealth(value);
    }

    /// <summary>
    /// Plays nothing unless both effects are set. An amount of zero counts as healing.
    /// </summary>
    public void PlayEffectHealth(QZNumber amount)
    {
        if (cursedEffect is not null && healingEffect is not null)
        {
            (amount < QZNumber.Zero ? cursedEffect : healingEffect).Play();
        }
    }

    protected override void OnEnabled()
    {
        // Read only on enabling, so a later change of the type waits for the next one.
        if (addStatType == AddStatType.Health)
        {
            StartIncreasingHealthOverTime();
        }
        else if (addStatType == AddStatType.Shield)
        {
            StartIncreasingShieldOverTime();
        }
    }

    protected override void OnDisabled() => _tweenAddShield.Stop();

    /// <summary>
    /// The amount is read anew in each round, but the cooldown is handed over once, at the start.
    /// </summary>
    private void StartIncreasingHealthOverTime() => _tweenAddShield.StartAtGameSpeed(coolDown, () => AddHealth(new QZNumber(amountAdd), false));

    private void StartIncreasingShieldOverTime() => _tweenAddShield.StartAtGameSpeed(coolDown, () => IncreaseShield(amountAdd));
}
