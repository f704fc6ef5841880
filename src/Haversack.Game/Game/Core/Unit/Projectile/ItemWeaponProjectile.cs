/*
 * Carries a weapon's damage and effects to the target, while BaseProjectile handles flight and
 * collision. Init and InitEffectTag load the pooled shot before launch. On collision the effects
 * run first, because a blast switches on the area that the damage step then reads. Poison, slow
 * and freeze go to the target itself, whereas healing, life steal and curses change the hero's
 * health by signal.
 */
namespace Haversack.Game.Core;

/// <summary>The shot of a weapon on the bag. Its effects land before its damage.</summary>
public sealed class ItemWeaponProjectile : BaseProjectile
{
    private List<EffectTypeInfo> _effectTypeInfos = [];
    private int _weaponLevel;
    private float _weaponDamage;

    public ItemWeaponProjectile Init(ProjectileData bulletData, Sprite icon, float weaponDamage)
    {
        Init(bulletData);
        model.Sprite = icon;
        _weaponDamage = weaponDamage;

        // All shots of a weapon share these settings: a blast sets the area at the hit, and it is read right after.
        data.aoe = false;
        return this;
    }

    public ItemWeaponProjectile InitEffectTag(List<EffectTypeInfo> effectTypeInfos, int level)
    {
        _effectTypeInfos = effectTypeInfos;
        _weaponLevel = level;
        return this;
    }

    /// <summary>
    /// Area hits pass over hidden enemies; the shot's own target is still damaged, as it is passed
    /// separately.
    /// </summary>
    protected override bool CanCatch(BaseCharacter character) => !character.IsHidden;

    protected override void OnCollisionCharacter()
    {
        ApplyEffectTags();
        if (data.aoe)
        {
            // Both percentages are 1, so everyone caught in the blast takes the full weapon
            // damage.
            BattleUtils.MakeAoeDamageWithItem(_weaponDamage, GetAoeTargetBullet(), _targetCharacter, 1, 1);
        }
        else
        {
            BattleUtils.MakeDamageWithItem(_weaponDamage, _targetCharacter, 1);
        }
    }

    private static void ChangeHeroHealth(float amount, bool isLifeSteal = false) =>
        GameSignal.Battle.OnHeroAddHealth.Dispatch(amount, false, isLifeSteal);

    /// <summary>
    /// A share of the maximum health: 0.1 of 200 heals 20. Without a hero the amount is 0.
    /// </summary>
    private static void ApplyHealth(float share) => ChangeHeroHealth((BattleController.Ins.hero?.InitHp.ToFloat() ?? 0) * share);

    /// <summary>
    /// A share of the health left, sent as a negative amount: 0.25 of 80 costs 20, and the cost
    /// shrinks as health falls.
    /// </summary>
    private static void ApplyCursed(float share) => ChangeHeroHealth(-(BattleController.Ins.hero?.CurrentHp.ToFloat() ?? 0) * share);

    private void ApplyEffectTags()
    {
        foreach (var effect in _effectTypeInfos)
        {
            switch (effect.effectType)
            {
                case EffectType.Blast:
                    ApplyBlast(effect.valueSingle);
                    break;
                case EffectType.Heal:
                    ApplyHealth(effect.valueSingle);
                    break;
                case EffectType.LifeSteal:
                    ApplyLifeSteal(effect.valueSingle);
                    break;
                case EffectType.Cursed:
                    ApplyCursed(effect.GetValueOfLevel(_weaponLevel));
                    break;
                case EffectType.Poison:
                    ApplyPoison(effect.valueSingle);
                    break;
                case EffectType.Slow:
                    ApplySlow(effect.valueSingle);
                    break;
                case EffectType.Freeze:
                    ApplyFreeze(effect.GetValueOfLevel(_weaponLevel));
                    break;
            }
        }
    }

    /// <summary>
    /// The radius grows with the hero's bonus: 2 with a bonus of 0.25 gives 2.5.
    /// </summary>
    private void ApplyBlast(float radius)
    {
        data.aoe = true;
        data.aoeRadius = radius * BattleUtils.HeroFactor(StatInfoType.BlastSize);
    }

    /// <summary>
    /// Reckoned from the weapon's damage, not from what the target lost: 40 damage, a share of 0.1
    /// and a bonus of 0.5 heal 40 * 0.1 * 1.5 = 6.
    /// </summary>
    private void ApplyLifeSteal(float share) =>
        ChangeHeroHealth(_weaponDamage * share * BattleUtils.HeroFactor(StatInfoType.LifeStealBonus), isLifeSteal: true);

    /// <summary>
    /// The effect's value is the duration; the strength passed on is the full weapon damage.
    /// </summary>
    private void ApplyPoison(float seconds) => _targetCharacter?.OnPoison(new QZNumber(_weaponDamage), seconds);

    private void ApplySlow(float seconds) => _targetCharacter?.OnSlow(seconds);

    private void ApplyFreeze(float seconds) => _targetCharacter?.OnFreeze(seconds);
}
