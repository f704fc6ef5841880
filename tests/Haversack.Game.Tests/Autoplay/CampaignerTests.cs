/*
 * Lets the automatic player go through one shortened chapter and checks that it wins and leaves
 * little unspent. The session starts with gold, a soul crystal and a key, and coins are handed out
 * as the battle begins, so that the purchases checked at the end can be paid for.
 */
using Haversack.Workbench.Autoplay;

namespace Haversack.Game.Tests.Autoplay;

public sealed class CampaignerTests
{
    [Fact]
    public void ThePlayerWinsAShortChapterAndSpendsWhatItHas()
    {
        using var game = GameSession.Prepared(() =>
        {
            PlayerModel.PlayerGold.Value = new QZNumber(100);
            PlayerModel.SoulCrystal.Value = QZNumber.One;
            ExchangeShopData.Ins.PlayerExchangeShopInfo.AddSliverKey(1);
        });
        BattleStaging.ShortenChapters(4);
        GameSignal.Battle.OnBeginBattle.AddListener(_ => PlayerModel.PlayerCoin.Value = new QZNumber(300));
        var cardsBought = 0;
        GameSignal.UI.OnBuyBuffInGame.AddListener(() => cardsBought++);

        var battle = new Campaigner(game).PlayNext();

        Assert.True(battle.IsWon, battle.ToString());
        Assert.Equal(4, battle.WaveSeconds.Count);
        Assert.NotEqual(0, cardsBought);
        Assert.NotEmpty(EquipmentData.Ins.ListEquipmentEquipped);
        Assert.Equal(1, AllHeroData.Ins.CurrentHeroData.PlayerHeroInfo.currentLevel);
        Assert.NotEqual(0, UpgradeLabData.Ins.LevelUgLab);
        // An index of -1 means that no weapon is left to collect.
        Assert.Equal(-1, DataAllWeapon.Ins.IndexFirstWeaponCanCollect());
        Assert.False(CalendarTable.Data.IsHasReward());
    }
}
