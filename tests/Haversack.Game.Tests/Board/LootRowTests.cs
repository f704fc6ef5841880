/*
 * Covers the row of offered weapons below the bag: how it is laid out, sold and rerolled. Offer
 * replaces the row with chosen weapons, so positions and prices can be worked out beforehand. The
 * reroll tests read the price from the battle screen and the charges from the logged events. Stat
 * changes are made before a new battle begins, because the count of free rolls is taken up there.
 */
using static Haversack.Game.Core.TypeWeapon;
using static Haversack.Workbench.BattleStaging;

namespace Haversack.Game.Tests.Board;

public sealed class LootRowTests : BoardTest
{
    [Theory]
    [InlineData(new[] { Bomb, Ball, Medikit }, new[] { -2.5f, -0.5f, 2 })]
    [InlineData(new[] { Bomb, Medikit }, new[] { -1, 0.5f })]
    [InlineData(new[] { Medikit }, new[] { 0f })]
    [InlineData(new[] { Bat, Bat, Bat, Bat }, new[] { -2.25f, -0.75f, 0.75f, 2.25f })]
    public void TheRowIsCentredAndSpread(TypeWeapon[] kinds, float[] middles)
    {
        // The middles fit shares of 1 for Bomb, 3 for Ball, 2 for Medikit and 1.5 for Bat, laid
        // side by side and centred on zero. Bomb and Medikit fill 3 units from -1.5, which puts
        // their middles at -1 and 0.5.
        var loot = Offer([.. kinds.Select(kind => (kind, 0))]);

        Assert.Equal(middles, loot.Select(item => MathF.Round(item.Model.Bounds.Center.X, 3)));
    }

    [Fact]
    public void AnyFourOffersLieInTheTrayWithoutCoveringEachOther()
    {
        var tray = Game.Find<LootTray>().picture.Bounds;
        foreach (var kind in Enum.GetValues<TypeWeapon>())
        {
            var pictures = Offer((kind, 0), (Bazooka, 0), (kind, 1), (kind, 2)).ConvertAll(item => item.Model.Bounds);

            // A picture equals its overlap with the tray just when it lies wholly inside it.
            Assert.All(pictures, picture => Assert.Equal(picture, tray.Intersect(picture)));
            Assert.All(pictures.Zip(pictures.Skip(1)), pair => Assert.True(pair.First.Max.X <= pair.Second.Min.X + 0.001f));
        }
    }

    [Fact]
    public void WhatIsLeftInTheRowIsSoldWhenTheWaveStartsAndNeverFires()
    {
        Offer((Bomb, 2));
        Player.Drop(StartingItem, new Vector2(0, 4));
        var shots = 0;
        GameSignal.Battle.OnHeroAttack.AddListener(() => shots++);

        Player.Fight();
        Game.Wait(8);

        // A weapon sells for its level plus one, times the coefficient: 3 for the bomb of level 2
        // and 1 for the spear of level 0.
        Assert.Equal((3 + 1) * GameController.WeaponExchangeCoefficient, Coins);
        Assert.Empty(Player.Loot);
        Assert.Equal(0, shots);
    }

    [Fact]
    public void FreeRerollsComeFirstAndEachPaidOneCostsMoreUntilTheNextBattle()
    {
        TotalStatInfo.Ins.AddModifier(StatInfoType.FreeRoll, 1);
        BeginAnotherBattle();
        var step = TuningTable.Data.baseCost;
        // The free reroll costs nothing, the next one step and the third two steps, so exactly one
        // coin is left.
        PlayerModel.PlayerCoin.Value = new QZNumber((3 * step) + 1);

        Game.Press("Free roll: 1");
        Game.Press("Reroll");
        Game.Press("Reroll");

        var logged = Game.Analytics.Where(e => e.Name == "reroll_weapon").Select(e => e.Parameters["cost"]);
        Assert.Equal(1, Coins);
        Assert.Equal(3, Player.Loot.Count);
        Assert.Equal(["0", $"{step}", $"{2 * step}"], logged);
        // The next price is three steps, shown in red because one coin does not cover it.
        Assert.EndsWith($"<color=#FF0000>{3 * step}</color>", Game.Find<BattleScreen>().costRollTxt.Text);

        BeginAnotherBattle();
        Game.Press("Free roll: 1");
        Assert.EndsWith($"<color=#FF0000>{step}</color>", Game.Find<BattleScreen>().costRollTxt.Text);
    }

    [Theory]
    [InlineData("Fight!")]
    [InlineData("Free roll")]
    public void AButtonPressedBeforeTheFirstRowIsThereCostsNothing(string button)
    {
        TotalStatInfo.Ins.AddModifier(StatInfoType.FreeRoll, 1);
        Player.Quit();
        Game.Tap("BATTLE");
        Game.Wait(0.35);
        // Makes sure that the button is tapped while the row is still empty. The wave must stay at
        // 0 and the free roll unspent.
        Assert.Empty(Player.Loot);

        Game.Tap(button);
        Game.Wait(1);

        Assert.Equal((0, 3), (BattleController.Ins.Wave, Player.Loot.Count));
        Assert.True(Game.Sees("Free roll: 1"));
    }

    [Fact]
    public void ARerollShortOfCoinsWaitsForItsGems()
    {
        PlayerModel.PlayerGem.Value = new QZNumber(3);
        Offer((Bomb, 0));

        Game.Press("Reroll");
        var popup = Game.WaitForPopup<NotEnoughCoinPopup>();
        // The old row stays until the gems are paid. The purchase then carries out the reroll at
        // once, and the next price is two steps.
        Assert.Single(Player.Loot);
        Game.Press(popup.myBtnBuy);

        Assert.Equal(3, Player.Loot.Count);
        Assert.Equal(2 * TuningTable.Data.baseCost, Game.Find<BattleScreen>().Cost.ToFloat());
    }
}
