namespace Haversack.Game.Core;

/// <summary>The saved state of one weapon kind: whether it is owned, and which levels were reached and rewarded.</summary>
public sealed class PlayerWeaponHad : SavedRecord
{
    public const string KEY = "pl_weapon_had";

    public TypeWeapon typeWeapon;
    public int currentLevelUnlock;
    public bool isUnlock;
    public List<bool> levelUnlock = [false, false, false, false];

    /// <summary>True once the level's reward in the collection book has been taken.</summary>
    public List<bool> canCollected = [false, false, false, false];

    public bool IsMax => currentLevelUnlock == DataItemWeapon.MaxLevel;

    protected override string StorageKey => $"{KEY}_{typeWeapon}";

    public static PlayerWeaponHad Create(TypeWeapon xTypeWeapon, bool unlock) =>
        LoadOrSave(new PlayerWeaponHad { typeWeapon = xTypeWeapon, isUnlock = unlock });

    public void UnlockLevel()
    {
        if (!IsMax)
        {
            currentLevelUnlock++;
            Save();
        }
    }

    public void UnlockWeapon()
    {
        isUnlock = true;
        Save();
    }

    public bool GetActiveLevelWeapon(int level) => levelUnlock[level];

    public void SetActiveLevelWeapon(int level)
    {
        levelUnlock[level] = true;
        Save();
    }

    public void SetCollectedLevelWeapon(int level)
    {
        canCollected[level] = true;
        Save();
    }
}
