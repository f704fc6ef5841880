namespace Haversack.Game.Core;

// Freeze, slow and poison.
public partial class BaseCharacter
{
    private const float PoisonTickSeconds = 1;

    public bool _isCannotFreeze;
    public bool isFreeze;

    private readonly List<Tween> _tweenSlow = [];
    private Tween? _tweenFreeze;
    private Routine? _coroutinePoison;

    public bool IsSlow { get; private set; }

    /// <summary>The share of its pace that the unit keeps, in walking and in its animation.</summary>
    private float SlowFactor => IsSlow ? 1 / (2 * BattleUtils.HeroFactor(StatInfoType.SlowEffect)) : 1;

    public virtual void OnFreeze(float duration)
    {
        if (_isCannotFreeze || !CanBeHurt || !IsCanAddCc())
        {
            return;
        }

        SetFrozen(true);
        _tweenFreeze?.Kill();
        _tweenFreeze = Tween.AfterUnscaled(duration, () => SetFrozen(false));
    }

    /// <summary>Slows do not prolong each other: the first timer to run out ends the slow.</summary>
    public void OnSlow(float duration)
    {
        if (!CanBeHurt || !IsCanAddCc())
        {
            return;
        }

        SetSlowed(true);
        _tweenSlow.RemoveAll(static timer => !timer.IsAlive);
        _tweenSlow.Add(Tween.AfterUnscaled(duration, () => SetSlowed(false)));
    }

    /// <summary>One poison at a time: the newest replaces the last.</summary>
    public void OnPoison(QZNumber dmg, float duration)
    {
        if (CanBeHurt)
        {
            _coroutinePoison?.Stop();
            _coroutinePoison = StartRoutine(IEPoison(dmg * BattleUtils.HeroFactor(StatInfoType.PoisonDmg), duration));
        }
    }

    protected override void OnDisabled() => EndAilments();

    private bool IsCanAddCc() => enemyType != EnemyType.Boss || Chance.Range(0f, 1f) < BattleUtils.HeroStat(StatInfoType.CCToBoss);

    private IEnumerator<Wait> IEPoison(QZNumber tick, float duration)
    {
        iconPosition.Show();
        for (var elapsed = 0; elapsed < duration || (!IsDie() && EquipmentData.Ins.IsEnoughSet(EquipmentSetType.DeathSet)); elapsed++)
        {
            yield return Wait.Seconds(PoisonTickSeconds);
            TakenDamage(tick, bypassShield: false);
        }

        iconPosition.Hide();
    }

    private void SetFrozen(bool frozen)
    {
        isFreeze = frozen;
        objFreeze.SetActive(frozen);
        UpdateAnimationSpeed();
    }

    private void SetSlowed(bool slowed)
    {
        IsSlow = slowed;
        iconSlow.SetActive(slowed);
        UpdateAnimationSpeed();
    }

    private void UpdateAnimationSpeed() => animator.TimeScale = isFreeze ? 0 : SlowFactor;

    /// <summary>Leaves the ice as it is, so that a unit that dies frozen falls in it.</summary>
    private void EndAilments()
    {
        _tweenFreeze?.Kill();
        _tweenSlow.ForEach(static timer => timer.Kill());
        _coroutinePoison?.Stop();
        isFreeze = false;
        SetSlowed(false);
        iconPosition.Hide();
    }
}
