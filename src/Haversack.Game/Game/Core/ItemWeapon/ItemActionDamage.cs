/*
 * Runs one weapon's cooldown and turns the end of a cycle into a shot at an enemy or a grant to
 * the hero. Init loads the figures of the weapon's level and must run first, since reading Weapon
 * throws until then; StartActionDamage starts the loop. EndCycle then pulses the picture and calls
 * MakeDame, or MakeMySelf for a self-use weapon. OnStopBattle pauses the cooldown and the pulse
 * where they are, while EndActionDamage stops and resets them.
 */
namespace Haversack.Game.Core;

/// <summary>A weapon's attack loop: it cools down while a wave is fought, and fires or grants at the end of each cycle.</summary>
public sealed partial class ItemActionDamage : Component
{
    /// <summary>A self-use weapon's hop takes this much off its cycle.</summary>
    private const float HopSeconds = 0.2f;
    private const float ShortestCoolDown = 0.05f;
    private const float PulseScale = 1.1f;
    private const float PulseSeconds = 0.1f;

    /// <summary>Drawn over the item, and clipped from the bottom as the cooldown runs. Its parent pulses at each shot.</summary>
    public required SpriteRenderer spriteFill;
    public required SpriteClip fill;

    private readonly CoolDownLoop _tweenCoolDown = new();
    private DataItemWeapon? _myDataItemWeapon;
    private Tween? _myTweenEffect;
    private float _coolDown;
    private int _level;
    private float _attackRange;
    private TargetType _myTargetType;

    public BaseHero Hero => BattleController.Ins.hero ?? throw new InvalidOperationException("No battle has begun.");

    public float EffectValue => Weapon.effectValues[_level];

    public Sprite Model => Weapon.isUsingModelSingle ? Weapon.modelSingle : Weapon.model[_level];

    public float DmgFormBuff => BattleUtils.HeroFactor(StatInfoType.Dmg);

    public float ShieldFormBuff => BattleUtils.HeroFactor(StatInfoType.Shield);

    public float ASpdBuff => BattleUtils.HeroFactor(StatInfoType.ASPD);

    /// <summary>
    /// The boost is looked up by the number of empty bag slots, so filling the bag can change it.
    /// It is zero unless the first effect is Heavy and there is a bag.
    /// </summary>
    public float ASpdBuffHeavy => Weapon.effectTypes[0] == EffectType.Heavy && GameController.Ins.mainBagInGame is { } bag
        ? AllBuffCard.Ins.Buff[BuffType.HeavyBoost].GetValueForHeavyBoost(bag.CountSlotEmpty())
        : 0;

    public float CoolDown
    {
        get
        {
            // A base of 2 s with speed 1.25 and a heavy boost of 0.25 gives 2 / 1.5 = 1.33 s; a
            // self-use weapon ignores the boost and gets 2 / 1.25 - 0.2 = 1.4 s. The floor applies
            // before game speed, so at double speed a cycle can be as short as 0.025 s.
            var seconds = IsSelfUse ? (_coolDown / ASpdBuff) - HopSeconds : _coolDown / (ASpdBuff + ASpdBuffHeavy);
            return Math.Max(seconds, ShortestCoolDown) / TimeController.GameSpeed;
        }
    }

    private DataItemWeapon Weapon => _myDataItemWeapon ?? throw new InvalidOperationException($"{this} has no weapon yet.");

    private bool IsSelfUse => _myTargetType == TargetType.MySelf;

    private Transform Visual => spriteFill.Transform.Parent ?? spriteFill.Transform;

    public void Init(DataItemWeapon dataItemWeapon, int level)
    {
        _myDataItemWeapon = dataItemWeapon;
        _level = level;
        _coolDown = dataItemWeapon.coolDown[level];
        _myTargetType = dataItemWeapon.targetType;
        // The range factor is applied once here, so a later change to it waits for the next Init,
        // whereas damage is worked out at each shot.
        _attackRange = dataItemWeapon.attackRange * BattleUtils.HeroFactor(StatInfoType.Range);
        spriteFill.Sprite = dataItemWeapon.model[level];
        SetFill(1);
    }

    /// <summary>The length of a cycle is fixed here; a stat that changes later counts from the next start.</summary>
    public void StartActionDamage() =>
        _tweenCoolDown.Start(CoolDown, EndCycle).EachUpdate(() => SetFill(1 - (_tweenCoolDown.Remaining / CoolDown)));

    public void EndActionDamage()
    {
        _tweenCoolDown.Stop();
        _myTweenEffect?.Kill();
        SetFill(1);
        // A pulse killed halfway would leave the picture enlarged.
        Visual.LocalScale = Vector3.One;
    }

    public void OnStopBattle()
    {
        _tweenCoolDown.Pause();
        _myTweenEffect?.Pause();
    }

    public float CalculateDmg() => IsSelfUse ? 0 : EffectValue * DmgFormBuff;

    /// <summary>
    /// The first effect alone decides whether the shield factor applies, and MakeMySelf hands this
    /// same amount to each grant.
    /// </summary>
    public float CalculateBuffMyself() => Weapon.effectTypes[0] == EffectType.Shield ? EffectValue * ShieldFormBuff : EffectValue;

    public void SetFill(float value) => fill.Bottom = Maths.Clamp01(value);

    public AddStatType GetAddStatType(EffectType effect) => effect switch
    {
        EffectType.Heal => AddStatType.Health,
        EffectType.Shield => AddStatType.Shield,
        EffectType.Coin => AddStatType.Coin,
        _ => AddStatType.None,
    };

    protected override void OnDisabled() => EndActionDamage();

    private void EndCycle()
    {
        EffectScale();
        RunEffectWeapon();
    }

    private void EffectScale()
    {
        // A pulse takes 0.2 s there and back but a cycle may be shorter, so the old one is ended
        // first. The field is reassigned for the way back so that Kill and Pause reach the half
        // that is running.
        _myTweenEffect?.Kill();
        _myTweenEffect = Visual.TweenScale(PulseScale, PulseSeconds).WhenDone(() => _myTweenEffect = Visual.TweenScale(1, PulseSeconds));
    }

    private void RunEffectWeapon()
    {
        if (IsSelfUse)
        {
            MakeMySelf();
        }
        else
        {
            MakeDame();
        }
    }

    private void MakeDame()
    {
        Target = GetTarget();
        if (Target is null)
        {
            // Without a target the cycle is spent, and the next try comes after another cooldown.
            return;
        }

        GameSignal.Battle.OnHeroAttack.Dispatch();
        QZPool.Spawn(Weapon.prefabBullet, BattleController.Ins.bulletHolder)
            .Init(Weapon.dataBullet, Model, CalculateDmg())
            .InitEffectTag(Weapon.effectTypeInfo, _level)
            .SetTargetCharacter(Target)
            .SetDestination(Target.PosByBullets.Position)
            .SetInitPosition(Hero.PosByBullets.Position)
            .Launch();
    }

    private void MakeMySelf()
    {
        foreach (var effect in Weapon.effectTypes)
        {
            if (GetAddStatType(effect) is var grant and not AddStatType.None)
            {
                SpawnBulletMySelf(grant);
            }
        }
    }

    private void SpawnBulletMySelf(AddStatType grant) =>
        QZPool.Spawn(Weapon.prefabBulletMySelf, BattleController.Ins.bulletHolder)
            .Init(grant, CalculateBuffMyself(), Model)
            .SetPos(Hero.PosByBullets, Hero.PosAddMySelf)
            .Launch();
}
