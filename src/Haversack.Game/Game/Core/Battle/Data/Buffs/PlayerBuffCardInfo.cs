namespace Haversack.Game.Core;

/// <summary>How far one card has been bought in the running battle. It is never saved.</summary>
public sealed class PlayerBuffCardInfo
{
    public const int MAX_LEVEL = 2;
    public const int MAX_LEVEL_BAG = 3;

    public int currentLevel;
    public bool currentUnlock;
    public bool isBag;

    public bool IsMax => currentLevel == (isBag ? MAX_LEVEL_BAG : MAX_LEVEL);

    public static PlayerBuffCardInfo Create(bool isTheBag) => new() { isBag = isTheBag };

    public void ResetLevel()
    {
        currentLevel = 0;
        currentUnlock = false;
    }

    public void LevelUp()
    {
        if (!IsMax)
        {
            currentLevel++;
        }
    }

    public void Unlock() => currentUnlock = true;
}
