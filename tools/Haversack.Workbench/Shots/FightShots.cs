/*
 * Stages one fight for each of four enemy sets and saves it twice: early on, and again once the
 * hero's shield is up. Every fight gets its own Arena, where the weapons are armed and given time
 * to start before the enemies are spawned at fixed places.
 */
namespace Haversack.Workbench;

/// <summary>A fight against each enemy set, with a boss, an elite, every ailment and shots in the air.</summary>
internal sealed class FightShots : IShotSet
{
    private const int ChaptersPerSet = 6;

    public void Take(Album album)
    {
        Fight(album, 0, TypeWeapon.Bomb, TypeWeapon.Spear, TypeWeapon.Helm, TypeWeapon.Suriken);
        Fight(album, 1, TypeWeapon.Axe, TypeWeapon.Gun, TypeWeapon.Potion, TypeWeapon.Ice);
        Fight(album, 2, TypeWeapon.MagicWand, TypeWeapon.CursedSword, TypeWeapon.PoisonFlask, TypeWeapon.BloodPouch);
        Fight(album, 3, TypeWeapon.Dynamite, TypeWeapon.Crossbow, TypeWeapon.Missile, TypeWeapon.Pounch);
    }

    private static void Fight(Album album, int setIndex, params TypeWeapon[] weapons)
    {
        // Multiplying by ChaptersPerSet turns the set into a chapter index: sets 0 to 3 give 0, 6,
        // 12 and 18. The same index picks the hero, so a fifth set would need a fifth hero too.
        using var arena = new Arena(setIndex * ChaptersPerSet, heroId: setIndex);
        var set = EnemyTable.Data.allEnemyData[setIndex];
        var (normal, elite, boss) = (set.characters[0].prefab, set.characters[1].prefab, set.characters[2].prefab);
        Arena.SetStat(StatInfoType.CritRate, 0.3f);
        AllBuffCard.Ins.Buff[BuffType.ShieldBoost].Unlock();
        Array.ForEach(weapons, weapon => Arena.Arm(weapon));
        arena.Game.Wait(1.5);

        arena.Spawn(boss, 6.6f, 0.5f);
        arena.Spawn(elite, 4.6f, 1).OnPoison(QZNumber.One, 9);
        arena.Spawn(normal, 2.3f, 0.4f, elite: true).OnSlow(9);
        arena.Spawn(normal, 4.2f, -0.6f).OnFreeze(9);
        arena.Spawn(normal, 7.2f, -0.7f);
        foreach (var enemy in arena.Enemies)
        {
            var health = enemy.Stats[CharacterStatType.Health];
            // The assignment runs from right to left: the initial value is multiplied first and
            // the current one then takes the result, so 100 becomes 400 in both and the enemy
            // starts at full health.
            health.currentValue = health.initValue *= 4;
        }

        var name = $"fight-{set.ageName.ToLowerInvariant()}";
        arena.Game.Wait(1.05);
        album.Save(arena.Game, name, Display.Width);

        // Later, the enemies' own shots and blows meet a shielded hero.
        GameSignal.Battle.OnHeroAddShield.Dispatch(250);
        arena.Game.Wait(3);
        arena.Game.WaitUntil(() => arena.Hero.shield.IsActive);
        arena.Game.Wait(0.15);
        album.Save(arena.Game, $"{name}-close", Display.Width);
    }
}
