namespace Haversack.Workbench;

/// <summary>Shortcuts that no player has, to set a battle up for a test or a shot.</summary>
public static class BattleStaging
{
    private static readonly QZNumber Overkill = new(1e12);

    /// <summary>Replaces the loot row.</summary>
    public static List<ItemWeapon> Offer(params (TypeWeapon Kind, int Level)[] weapons)
    {
        LootArea.Ins.DeSpawnWeaponLoot();
        return [.. weapons.Select(weapon => LootArea.Ins.Offer(DataAllWeapon.Ins.Weapons[weapon.Kind], weapon.Level))];
    }

    /// <summary>Makes every chapter that many waves long, from the next battle on.</summary>
    public static void ShortenChapters(int waves) =>
        BattleController.Ins.waveByChapterData.waveByChapterInfos.ForEach(row => row.amountWave = waves);

    public static void KillEnemies() => BattleController.Characters.ToList().ForEach(enemy => enemy.ForceDie());

    public static void KillHero() => BattleController.Ins.hero?.TakenDamage(Overkill, bypassShield: true);

    /// <summary>Wins that many waves without a fight, each up to its loot row.</summary>
    public static void SkipWaves(this BattlePlayer player, int count)
    {
        for (var i = 0; i < count; i++)
        {
            player.Fight();
            KillEnemies();
            player.FinishWave();
        }
    }
}
