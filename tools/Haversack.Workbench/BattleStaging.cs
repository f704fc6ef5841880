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

    /// <summary>Wins the first waves of a battle without a fight, up to its first card shop.</summary>
    public static BuffPopup SkipToShop(this BattlePlayer player)
    {
        player.SkipWaves(2);
        player.Fight();
        KillEnemies();
        player.WaitForWaveEnd();
        return BuffPopup.GetView() ?? throw new DriverException("The third wave did not end in the shop.");
    }

    /// <summary>Replaces the shop's offer.</summary>
    public static void Offer(this BuffPopup shop, params BuffType[] cards)
    {
        foreach (var (card, view) in cards.Zip(shop.buffInfoViews))
        {
            view.Init(AllBuffCard.Ins.Buff[card]);
        }
    }

    /// <summary>Begins the selected chapter and wins it in one wave.</summary>
    public static void WinChapter(this BattlePlayer player)
    {
        ShortenChapters(1);
        player.Begin().SkipWaves(1);
    }

    /// <summary>Waits until the battle's result offers both of its buttons.</summary>
    public static EndGamePopup WaitForResult(this GameSession game)
    {
        var result = game.WaitForPopup<EndGamePopup>();
        game.WaitUntil(() => result.closeBtn.Object.IsActive);
        game.Frames(2);
        return result;
    }

    /// <summary>Goes from a decided battle through its popups to the home screen.</summary>
    public static void LeaveResult(this GameSession game)
    {
        game.WaitUntil(() => UIPopup.Popups.Values.Any(popup => popup is FirstWinPopup or EndGamePopup && popup.Object.IsActive));
        if (game.IsShown<FirstWinPopup>())
        {
            game.Wait(1.5);
            game.Press("Continue");
        }

        game.Press(game.WaitForResult().closeBtn);
    }
}
