namespace Haversack.Content.Tables;

/// <summary>A weapon as the table declares it, with the value and cooldown of its first level; the other levels follow.</summary>
internal sealed record WeaponRow(
    TypeWeapon Kind, string Name, string Description,
    ShapeType Shape, TargetType Target, float Value, float Cooldown, float Range, WeaponShot Shot, params EffectTypeInfo[] Effects)
{
    /// <summary>A merge doubles the value and shortens the cooldown, so one merged weapon always beats the two that made it.</summary>
    private static readonly float[] ValueByLevel = [1, 2, 4, 8];

    /// <summary>A weapon that is used on the hero. Healing is a share of the greatest health; shield and coins are amounts.</summary>
    public WeaponRow(TypeWeapon kind, string name, string description, ShapeType shape, EffectType grant, float value, float cooldown)
        : this(kind, name, description, shape, TargetType.MySelf, value, cooldown, 0, WeaponShot.Lob, [new() { effectType = grant }])
    {
    }

    public DataItemWeapon Build(RarityType rarity, bool isOwned)
    {
        List<Sprite> models = [.. ValueByLevel.Select((_, level) => WeaponArt.Of(Kind, level))];
        List<EffectTypeInfo> effects = Effects.Length == 0 ? [new EffectTypeInfo()] : [.. Effects];
        var effectTypes = effects.ConvertAll(effect => effect.effectType);
        var weapon = new DataItemWeapon
        {
            typeWeapon = Kind,
            rarityTypeWeapon = rarity,
            targetType = Target,
            shapeType = Shape,
            isUnlock = isOwned,
            isUsingModelSingle = Shot.Ammunition is not null,
            myName = Name,
            description = Description,
            attackRange = Range,
            effectValues = [.. ValueByLevel.Select(factor => Value * factor)],
            effectTypes = effectTypes,
            effectTypeInfo = effects,
            modelSingle = Shot.Ammunition ?? models[0],
            model = models,
            dataBullet = new ProjectileData
            {
                moveSpeed = Shot.Speed,
                heightFactor = Shot.Arc,
                isLookAtTarget = Shot.Style != ShotStyle.Spinning,
                hitFx = HitOf(effects),
            },
            prefabBullet = ProjectileTemplates.Shot(Shot.Style, models[0]),
            prefabBulletMySelf = ProjectileTemplates.SelfUse,
        };
        weapon.AddCD(Cooldown);
        return weapon;
    }

    private static SceneObject HitOf(List<EffectTypeInfo> effects) => effects.Find(row => row.effectType == EffectType.Blast) is { } blast
        ? HitEffects.Blast(blast.valueSingle)
        : HitEffects.Of(effects.FirstOrDefault(row => row.effectType != EffectType.Heavy, effects[0]).effectType);
}
