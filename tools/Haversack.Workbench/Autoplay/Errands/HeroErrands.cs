namespace Haversack.Workbench.Autoplay;

/// <summary>Buys a better hero once it costs no more than a few lab rolls, and spends every soul crystal on a level.</summary>
internal static class HeroErrands
{
    private const int RollsWorthSaving = 4;

    /// <summary>The hero that the player is saving for, if any.</summary>
    public static HeroData? Wanted => AllHeroData.Ins.lstHeroData.Find(hero =>
        hero is { heroType: HeroType.Gold, PlayerHeroInfo.isUnlock: false }
        && hero.costBuyHero <= RollsWorthSaving * UpgradeLabData.Ins.CostRollStat
        && Worth(hero) > Worth(Current));

    private static HeroData Current => AllHeroData.Ins.CurrentHeroData;

    public static void TendHero(this GameSession game)
    {
        if (Wanted is { } wanted && Purse.Gold >= wanted.costBuyHero)
        {
            game.OpenSelection();
            game.Press(wanted.nameHero);
            game.Press(game.Find<HeroInfoViews>().buyHeroBtn);
            game.Press("Back");
        }

        while (Wanted is null && Current.CanLevelUp)
        {
            game.OpenSelection();
            game.Press(game.Find<HeroInfoViews>().upgradeBtn);
            game.PressNextLevel();
            game.Press(game.Find<PopupUpgradeInStatUp>().upgradeBtn);
            game.Press("Back");
        }
    }

    private static float Worth(HeroData hero) => StatWorth.Of(
    [
        .. hero.statBonus,
        new(StatInfoType.Dmg, hero.DmgValue),
        new(StatInfoType.Hp, hero.HpValue),
        new(StatInfoType.Shield, hero.ShieldValue),
        new(hero.statSpecialEffect, hero.SpecialEffectValue),
    ]);

    private static void OpenSelection(this GameSession game)
    {
        game.OpenTab("Hero");
        game.Press("Heroes");
    }
}
