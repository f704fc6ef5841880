namespace Haversack.Game.Core;

/// <summary>One weapon kind: its numbers and pictures by level, and what the player has reached of it.</summary>
public sealed class DataItemWeapon : DataAsset
{
    public const int LevelCount = 4;
    public const int MaxLevel = LevelCount - 1;

    public required TypeWeapon typeWeapon;
    public required RarityType rarityTypeWeapon;
    public required TargetType targetType;
    public required ShapeType shapeType;

    /// <summary>Owned in a new game. Once the record exists, its own flag holds.</summary>
    public bool isUnlock;
    public bool isUsingModelSingle;
    public required string myName;
    public required string description;
    public required float attackRange;
    public required List<float> effectValues;
    public List<float> coolDown = [0, 0, 0, 0];

    /// <summary>The first entry is the main effect; <see cref="EffectType.None"/> for a plain weapon.</summary>
    public required List<EffectType> effectTypes;
    public List<EffectTypeInfo> effectTypeInfo = [];
    public required Sprite modelSingle;
    public required List<Sprite> model;
    public required ProjectileData dataBullet;
    public required ItemWeaponProjectile prefabBullet;
    public required ItemWeaponMySelf prefabBulletMySelf;

    private PlayerWeaponHad? _playerWeaponHad;

    public ItemWeapon Prefab => DataShapeItem.Ins.ShapeItems[shapeType];

    public PlayerWeaponHad PlayerWeaponHad => _playerWeaponHad ??= PlayerWeaponHad.Create(typeWeapon, isUnlock);

    public bool IsUnlocked => PlayerWeaponHad.isUnlock;

    public int CurrentLevel => PlayerWeaponHad.currentLevelUnlock;

    /// <summary>Whether a reward of the collection book waits. The top level is left out on purpose: it lights no badge.</summary>
    public bool CanCollection()
    {
        for (var level = 0; level < MaxLevel; level++)
        {
            if (PlayerWeaponHad.levelUnlock[level] && !PlayerWeaponHad.canCollected[level])
            {
                return true;
            }
        }

        return false;
    }

    public void UnlockWeapon()
    {
        PlayerWeaponHad.UnlockWeapon();
        PlayerModel.PlayerCampaignInfo.LevelRarityUp(rarityTypeWeapon);
        AnalyticsUtils.LogEventsAPI(AnalyticsEvent.Weapons.UNLOCK_NEW_WEAPON, null);
    }

    public bool GetActiveLevelWeapon(int level) => PlayerWeaponHad.GetActiveLevelWeapon(level);

    public void SetActiveLevelWeapon(int level) => PlayerWeaponHad.SetActiveLevelWeapon(level);

    public void SetCollectedLevelWeapon(int level) => PlayerWeaponHad.SetCollectedLevelWeapon(level);

    /// <summary>Goes one step towards <paramref name="level"/>.</summary>
    public void UnlockLevel(int level)
    {
        if (CurrentLevel < level)
        {
            PlayerWeaponHad.UnlockLevel();
        }
    }

    public string GetEffectValueByLevelToView(int level)
    {
        var isShareOfHealth = effectTypes[0] == EffectType.Heal && targetType == TargetType.MySelf;
        return EffectTypeInfo.PlainNumber(isShareOfHealth ? effectValues[level] * 100 : effectValues[level]);
    }

    public string GetCoolDownByLevelToView(int level) => FormatFloat(coolDown[level]);

    public string FormatFloat(float value) => value.ToString("0.##");

    /// <summary>The cooldown of a level counted from 1, given that of the first level.</summary>
    public float CalculateCD(int level, float cd1) => cd1 / (1 + ((level - 1) / 10f));

    /// <summary>Fills in the cooldown of every level from that of the first.</summary>
    public void AddCD(float cd1)
    {
        for (var level = 0; level < LevelCount; level++)
        {
            coolDown[level] = CalculateCD(level + 1, cd1);
        }

        GameUtils.SaveAssets(this);
    }

    /// <summary>Replaces the effect rows by an empty one for each effect.</summary>
    public void SetupEffectTypeInfo()
    {
        effectTypeInfo = [.. effectTypes.Select(type => new EffectTypeInfo { effectType = type })];
        GameUtils.SaveAssets(this);
    }
}
